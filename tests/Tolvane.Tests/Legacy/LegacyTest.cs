using System.Globalization;
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

/// <summary>A clean stage with a blank live profile, on a device that writes decimals with a comma.</summary>
public abstract class LegacyTest : IDisposable
{
    protected LegacyTest()
    {
        Host = new(new()
        {
            Configure = services => services with { Culture = CultureInfo.GetCultureInfo("de-DE"), Settings = new(Overrides) },
        });
        Host.Log.Level = LogLevel.Debug;
        Stage.Add(new Node()).Attach(new SaveDataManager()).SetProfile(Profile);
    }

    protected HeadlessHost Host { get; }

    protected UserProfile Profile { get; } = new();

    /// <summary>The settings that the installation overrides.</summary>
    protected Dictionary<string, string> Overrides { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Json(object record) => JsonText.Write(MyServerJsonConverter.ClassToJson(record));
}
