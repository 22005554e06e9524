namespace Tolvane.Game.Frame;

/// <summary>The splash: the company's emblem, for three seconds.</summary>
public sealed class StartScript() : Image(At.Fill(), Theme.Cream.Base)
{
    private const float Seconds = 3;

    private Node? _logo;

    public float waitTime { get; private set; }

    public bool init { get; private set; }

    protected override void OnCreate() => _ = Preloader.Everything;

    protected override void OnUpdate(float deltaTime)
    {
        // The window opens on the plain ground at once; the first picture takes a moment to read.
        if (_logo is null && Preloader.CoverPictures.IsCompleted)
        {
            _logo = Add(new Logo(At.Center(0, 60, 900, 620)) { Alpha = 0, Scale = new(0.8f) });
            _logo.FadeTo(1, 0.4f);
            _logo.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        }

        if (!init && (waitTime += deltaTime) > Seconds)
        {
            init = true;
            Stage.Current.LoadScene(Scenes.Cover, preparation: Preloader.CoverPictures);
        }
    }
}
