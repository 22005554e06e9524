using System.Net;

namespace Tolvane.Game.Growth;

/// <summary>Asks whether the player likes the game, and then for a rating or for a mail that says why not.</summary>
public sealed partial class QZ_GoReview : JX_PopBase
{
    private const int GiftGems = 30;
    private const int LikeText = 131001;
    private const int RateText = 131002;
    private const int EmailText = 131003;
    private const float FirstQuestionDelay = 0.4f;
    private const float TypingSeconds = 1.2f;
    private const float CloseDelay = 0.6f;

    public static QZ_GoReview? instance => Find<QZ_GoReview>();

    public static QZ_GoReview Instance => GetOrCreate<QZ_GoReview>();

    /// <summary>Whether this opening has paid the gift.</summary>
    public bool isFinish { get; private set; }

    /// <summary>The game's store page.</summary>
    public string path_android { get; } = GameSettings.StorePageLink;

    public string path => path_android;

    /// <summary>Escapes a text for a link. Mail programs take a plus literally, so a space becomes %20.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void Setup()
    {
        reset();
        isFinish = false;
        After(FirstQuestionDelay, setLike);
    }

    public void reset()
    {
        BtnG_Like.Active = BtnG_Rate.Active = BtnG_Email.Active = false;
        Speech.Clear();
    }

    public void setLike() => Ask(BtnG_Like, LikeText);

    public void setRate() => Ask(BtnG_Rate, RateText);

    public void setEmail() => Ask(BtnG_Email, EmailText);

    public void OnClickYes_Like() => MoveOn(setRate);

    public void OnClickNo_Like() => MoveOn(setEmail);

    public void OnClickYes_Rate() => Finish(GoComment);

    public void OnClickNo_Rate() => Finish(Exit);

    public void OnClickYes_Email() =>
        Finish(() => SendEmail(GameSettings.SupportAddress, "Tolvane Inc is boring", "Here is why..."));

    public void OnClickNo_Email() => Finish(Exit);

    public void GoComment()
    {
        Device.Services.Links?.Open(path_android);
        if (!isFinish)
        {
            QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.Shop_Gold_Free, 1);
            StaticHelper.AddOrReduceGem(GiftGems, notify: true);
            QZ_ItemGet.Instance.ShowGem(GiftGems);
            isFinish = true;
        }

        SaveDataManager.SaveUserProfile_Locally();
        After(CloseDelay, Exit);
    }

    public void SendEmail(string email, string subject, string body)
    {
        // The address is a setting. Escaped, none of its characters can end it and add a recipient or a header, and an @
        // only stays as the one before the domain.
        var at = email.LastIndexOf('@');
        var address = at < 0 ? MyEscapeURL(email) : $"{MyEscapeURL(email[..at])}@{MyEscapeURL(email[(at + 1)..])}";
        Device.Services.Links?.Open($"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
        After(CloseDelay, Exit);
    }

    /// <summary>Closes with a sound, and without an answer: the question may come again.</summary>
    public new void Exit()
    {
        QZ_SoundUtils.PlayCloseMenu();
        base.Exit();
    }

    private void Ask(AnswerPair answers, int questionId)
    {
        answers.Active = true;
        answers.PauseTaps();
        Speech.TypeSpeech(questionId, TypingSeconds);
    }

    private void MoveOn(Action nextQuestion)
    {
        QZ_SoundUtils.PlayClick();
        reset();
        nextQuestion();
    }

    private void Finish(Action answer)
    {
        // The popup lingers for a moment, in which a second tap would open the link again.
        canvasGroup.TakesPointer = false;
        QZ_SoundUtils.PlayClick();
        answer();

        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.RatingAnswered, 1);
        SaveDataManager.SaveUserProfile_Locally();
    }
}
