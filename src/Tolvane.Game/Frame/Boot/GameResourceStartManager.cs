/*
 * Builds a template canvas that survives scene loads and hangs each named layout under it, one per
 * frame. The first StartInitPrefab runs Load, which moves the bar and calls the completion action
 * at its end. The created nodes are kept, so they can be hidden and shown together.
 */
namespace Tolvane.Game.Frame;

/// <summary>The earlier games' loader: it builds the shared interface one layout a frame, and reports its progress.</summary>
public sealed class GameResourceStartManager(params IReadOnlyList<string> layoutNames) : Component
{
    private const string TemplateLayout = "ShareDontDestroyUIManager";
    private const int FirstPercent = 10;
    private const int PercentOfList = 95;

    private readonly List<Node> _created = [];

    public IReadOnlyList<string> listOfPrefab => layoutNames;

    public void StartInitPrefab(Image progress, Action? completed, Label percent)
    {
        if (_created.Count == 0)
        {
            Run(Load(progress, completed, percent));
            return;
        }

        // Later calls build nothing: they show the nodes again and complete at once, leaving bar
        // and label alone.
        ResumeDontDestroy();
        completed?.Invoke();
    }

    public void HideDontDestroy() => _created.ForEach(node => node.Active = false);

    public void ResumeDontDestroy() => _created.ForEach(node => node.Active = true);

    [Layout(TemplateLayout)]
    public static Canvas BuildTemplate() => new(SortingOrders.Notices);

    private IEnumerable<float> Load(Image progress, Action? completed, Label percent)
    {
        var template = Layouts.Create<Node>(TemplateLayout);
        template.SurviveSceneLoads();
        _created.Add(template);
        var share = FirstPercent;
        progress.FillAmount = share / 100f;
        foreach (var name in listOfPrefab)
        {
            Log.Info("Loading -- " + name);
            _created.Add(template.Add(Layouts.Create<Node>("DontDestroy/" + name)));
            // Integer division rounds the step down: three names give 31 each, so 41, 72, then 103
            // capped to 100. Twenty names stop at 90, and the lines after the loop fill the rest.
            // An empty list never divides.
            share = Math.Min(100, share + (PercentOfList / listOfPrefab.Count));
            (progress.FillAmount, percent.Text) = (share / 100f, $"{share} %");
            yield return 0;
        }

        (progress.FillAmount, percent.Text) = (1, "100%");
        completed?.Invoke();
    }
}
