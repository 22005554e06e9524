/*
 * Builds the review popup: one speech line, one stage and three pairs of answers, each wired to
 * its click handlers. All three pairs are built side by side, so Setup has to run on each opening:
 * its reset hides them, and Ask then activates the one whose question is typed.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_GoReview")]
public sealed partial class QZ_GoReview
{
    private const int TitleText = 908030;
    private const int LoveItText = 908031;
    private const int NotReallyText = 908032;
    private const int RateItText = 908033;
    private const int WriteText = 908034;
    private const int NoThanksText = 908035;

    private QZ_GoReview()
    {
        var question = new FontPro(At.Fill(32, 16, 28, 24), Theme.Body.Left() with { Size = 40 });
        Speech = question.Attach(new SpeechTyper());
        BtnG_Like = new AnswerPair(LoveItText, OnClickYes_Like, NotReallyText, OnClickNo_Like);
        BtnG_Rate = new AnswerPair(RateItText, OnClickYes_Rate, NoThanksText, OnClickNo_Rate);
        BtnG_Email = new AnswerPair(WriteText, OnClickYes_Email, NoThanksText, OnClickNo_Email);

        // Each question has its picture on the stage, which comes and goes with its answers.
        var stage = new Showcase(At.TopStrip(0, 420), Theme.Sky, 1100, new(130, 0));
        stage.Add(PersonFigure.Assistant(At.BottomLeft(30, 14, 260, 380)));
        Illustrate(BtnG_Like, new Image(At.Size(250, 250), "Icons/heart"));
        // The amount reads GiftGems, which GoComment also pays, so the promise and the gift change
        // together.
        Illustrate(
            BtnG_Rate,
            new Stars(At.Center(0, 70, 500, 112)),
            new Amount(At.Center(0, -70, 400, 100), JX_StaticImage.gem, Theme.BigNumber, $"+{GiftGems}"));
        Illustrate(BtnG_Email, new Image(At.Size(270, 270), "Icons/mail"));

        // Exit is this class's own, with the sound. It bypasses Finish, so closing by the frame
        // leaves the RatingAnswered countdown unset.
        canvasGroup.Add(new PopupFrame(940, 950, TitleText, Exit, Theme.Pink)).With(
            stage,
            new Image(At.TopStrip(-440, 232), Theme.Card) { Children = [question] },
            BtnG_Like,
            BtnG_Rate,
            BtnG_Email);

        // Being children of the answers, the pictures need no switching of their own.
        static void Illustrate(Node answers, params Node[] pictures) =>
            answers.Add(new Node(At.TopRight(-24, 0, 560, 420)) { Children = pictures });
    }

    public SpeechTyper Speech { get; }

    public AnswerPair BtnG_Like { get; }

    public AnswerPair BtnG_Rate { get; }

    public AnswerPair BtnG_Email { get; }
}
