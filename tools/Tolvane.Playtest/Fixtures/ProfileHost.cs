namespace Tolvane.Playtest;

/// <summary>A host with the profile store and the game clock, but no screens.</summary>
public sealed class ProfileHost : HeadlessHost
{
    public ProfileHost(HeadlessOptions? options = null)
        : base(options)
    {
        Stage.Add(new Node()).Attach(new SaveDataManager());
        QZ_TimeUtils.AdjustTime();
    }

    /// <summary>A host whose live profile is the given one or a new game, repaired as at start-up.</summary>
    public static ProfileHost With(UserProfile? profile = null, HeadlessOptions? options = null)
    {
        var host = new ProfileHost(options);
        SaveDataManager.UpdateUserProfile(profile ?? NewGame.CreateProfile());
        QZ_ProfileChecker.CheckProfile();
        return host;
    }
}
