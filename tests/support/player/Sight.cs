namespace Quibbleworth.Testing;

/// <summary>What is on show: active, on an enabled canvas and not faded away.</summary>
public static class Sight
{
    private const float FAINTEST = 0.02f;

    /// <summary>The enabled components of a kind that are on show, in drawing order.</summary>
    public static IEnumerable<T> Shown<T>() where T : class => Nodes().SelectMany(ComponentsOf<T>);

    /// <summary>The components of a kind that are on show inside one part of the screen.</summary>
    public static List<T> Shown<T>(this Component argPart) where T : Component =>
        argPart.SceneObject.GetAllInChildren<T>().FindAll(found => IsShown(found.Transform));

    /// <summary>The objects on show that read as this text, topmost first, and then those that have it as their name.</summary>
    public static IEnumerable<Transform> Matching(string argTextOrName)
    {
        var nodes = Nodes().Reverse().ToList();
        return nodes.Where(node => ComponentsOf<IShowsText>(node).Any(label => ReadsAs(label, argTextOrName)))
            .Concat(nodes.Where(node => node.SceneObject.Name == argTextOrName));
    }

    /// <summary>The text nearest to a caption, on its line and to its right, inside a view.</summary>
    public static string TextBeside(this Component argView, string argCaption)
    {
        var labels = Below(argView.Transform).SelectMany(ComponentsOf<IShowsText>)
            .Select(label => (Label: label, Box: ((Component)label).Transform.WorldRect)).ToList();
        var caption = labels.First(found => ReadsAs(found.Label, argCaption)).Box;
        return labels.Where(found => found.Box.Center.X > caption.Center.X && found.Box.Center.Y >= caption.YMin && found.Box.Center.Y <= caption.YMax)
            .OrderBy(found => found.Box.Center.X).First().Label.VisibleText;
    }

    public static bool IsShown(Transform argNode) => argNode.SceneObject.ActiveInHierarchy && Ancestry(argNode).All(IsSwitchedOn);

    public static string PathOf(Transform argNode) => string.Join('/', Ancestry(argNode).Reverse().Select(node => node.SceneObject.Name));

    internal static bool IsUnclipped(Transform argNode, Vector2 argPoint) =>
        Ancestry(argNode).All(node => node.SceneObject.Get<Clipper>() is not { Enabled: true } || node.Covers(argPoint));

    // A text from the tables may hold the baker's marks of where its lines break, which no one sees.
    private static bool ReadsAs(IShowsText argLabel, string argText) =>
        argLabel.VisibleText.ReplaceLineEndings(" ") == BreakMarks.Strip(argText).ReplaceLineEndings(" ");

    private static IEnumerable<T> ComponentsOf<T>(Transform argNode) =>
        argNode.SceneObject.Components.Where(component => component.Enabled && component is not Graphic { Color.A: < FAINTEST }).OfType<T>();

    private static IEnumerable<Transform> Nodes()
    {
        Layout.Settle();
        return Scenes.Roots.OrderBy(root => root.GetInChildren<Canvas>()?.SortingOrder ?? int.MinValue).SelectMany(root => Below(root.Transform));
    }

    private static List<Transform> Below(Transform argNode, List<Transform>? argFound = null)
    {
        argFound ??= [];
        if (IsSwitchedOn(argNode))
        {
            argFound.Add(argNode);
            foreach (var child in argNode.Children)
            {
                Below(child, argFound);
            }
        }

        return argFound;
    }

    private static IEnumerable<Transform> Ancestry(Transform argNode) => argNode.Parent is null ? [argNode] : Ancestry(argNode.Parent).Prepend(argNode);

    private static bool IsSwitchedOn(Transform argNode) =>
        argNode.SceneObject.ActiveSelf
        && argNode.SceneObject.Get<Canvas>() is not { Enabled: false }
        && argNode.SceneObject.Get<CanvasGroup>() is not { Enabled: true, Alpha: < FAINTEST };
}
