/*
 * Composes a whole Canvas of widgets, backed by sprites that each gallery draws for itself. Build
 * opens an assembly scope, creates the gallery and has Screen put together the wallpaper and a
 * column of sections, each made by its own method. The gallery is also the source of the recycling
 * list, so it stays in use after Build returns, answering the list's requests for counts, sizes
 * and cells.
 */
using static Kiln.Ui;

namespace Quibbleworth.Testing;

/// <summary>A screen with one of everything in the toolkit. It is still from its second frame, so that two hosts can be compared.</summary>
public sealed class WidgetGallery : IListSource
{
    private static readonly Color INK = Color.FromHex("#1B1420");
    private static readonly Color PLUM = Color.FromHex("#3A2235");
    private static readonly Color PARCHMENT = Color.FromHex("#F3E4C4");
    private static readonly Color BRASS = Color.FromHex("#D9A441");
    private static readonly Color FOXGLOVE = Color.FromHex("#C9628F");

    private readonly GalleryArt _art = new();
    private readonly Template<ListCell> _cell;

    /// <summary>
    /// The template reads _art through this instance, which a field initialiser may not do, so it
    /// is made here, after _art.
    /// </summary>
    private WidgetGallery() => _cell = new(() => Make<ListCell>(Picture(_art.Plate, Words("", INK).Stretch()).Stretch(4)));

    public static Canvas Build()
    {
        // The scope closes only after Screen has returned, so the whole tree is built inside it.
        using var assembly = SceneObject.Assemble();
        return new WidgetGallery().Screen();
    }

    public int GetNumberOfCells(RecyclingList argList) => 1000;

    public float GetCellViewSize(RecyclingList argList, int argDataIndex) => 110;

    /// <summary>
    /// The label sits inside the plate picture, hence the search through children. Indices count
    /// from 0 and captions from 1, so index 999 reads "Clue 1000".
    /// </summary>
    public ListCell GetCellView(RecyclingList argList, int argDataIndex) =>
        argList.GetCellView(_cell).Set(cell => cell.SceneObject.GetInChildren<Label>()!.Text = $"Clue {argDataIndex + 1}");

    private static Label Words(string argText, Color argColor, float argSize = 40) =>
        Make<Label>().Tinted(argColor).Set(label => (label.Text, label.FontSize) = (argText, argSize));

    /// <summary>
    /// Colours pair with vertices by position, so the corner at (-60, 60) is brass. The shape spans
    /// 120 each way, within its box of 128.
    /// </summary>
    private static MeshGraphic Pennant() => Make<MeshGraphic>().Sized(128).Set(graphic => graphic.Mesh = new Mesh
    {
        Vertices = [new(-60, 60, 0), new(60, 60, 0), new(0, -60, 0)],
        Colors = [BRASS, FOXGLOVE, PARCHMENT],
        Triangles = [0, 1, 2],
    });

    // With no room to be born in and nowhere to go, they need no chance and stand still.
    private static Particles Glow() => Make<Particles>().Tinted(BRASS).Set(glow =>
        (glow.Burst, glow.Size, glow.Lifetime, glow.FadeIn, glow.PlaysOnEnable) = (2, (128, 128), (1e6f, 1e6f), 0, true));

    private static Rig Figure() =>
        new SceneObject("Puppet").Add(new Rig(Puppet.Make())).Tinted(FOXGLOVE).Scaled(2.5f).Rotated(180).At(0, 250);

    /// <summary>
    /// The wallpaper tile is 128 pixels wide, so the UV rectangle spans 1080 / 128 = 8.4375 tiles
    /// by 1920 / 128 = 15, and depends on the texture repeating. The last row takes the height that
    /// the others leave.
    /// </summary>
    private Canvas Screen() => RootCanvas(
        RawPicture(_art.Wallpaper).Set(paper => paper.UvRect = new Rect(0.25f, 0, 1080 / 128f, 1920 / 128f)),
        Column(spacing: 32,
            Words("One of everything", PARCHMENT, 84).Set(title => (title.Weight, title.Shadow) = (FontWeight.Bold, new TextShadow(INK, new Vector2(3, -4), 0))),
            Texts().FillWidth(),
            Images(),
            Effects(),
            Row(spacing: 24, Push("Ready").FillWidth(), Push("捜査開始").FillWidth(), Push("Locked").FillWidth().Set(button => button.Interactable = false)),
            Meter(Solid(INK, 22), Solid(BRASS, 16), argInset: 6).Tall(44).FillWidth().Set(meter => meter.Value = 0.7f),
            Dial().Tall(64).FillWidth(),
            Row(spacing: 24, Notes().FillWidth().FillHeight(), Clues().FillWidth().FillHeight()).FillHeight())
        .Padded(48).Stretch());

    /// <summary>
    /// The padding of 44 is more than the plate's insets of 36, which keeps the text off the
    /// border.
    /// </summary>
    private LineLayout Texts() => Column(spacing: 16,
        Words("Her coat is <b>dry</b> on its peg, and the <i>hall clock</i> stands <color=#97191F>1 inch</color> from the wall at 10:45.", INK),
        Solid(BRASS).Tall(3).FillWidth(),
        Words("エヴィ夫人は消えたのに、コートは乾いたまま掛かっている。「誰が私を捜すかしら？」", INK))
        .Padded(44).Backed(_art.Plate);

    /// <summary>
    /// Two of these test a poor fit: the square seal keeps its shape in a box of 64 by 128, and the
    /// plate is 48 tall although its insets alone add up to 72.
    /// </summary>
    private LineLayout Images() => Row(spacing: 12,
        Picture(_art.Seal),
        Picture(_art.Star).Tinted(FOXGLOVE).Rotated(20),
        Filled(ImageFill.LeftToRight),
        Filled(ImageFill.BottomToTop),
        Filled(ImageFill.Clockwise),
        Picture(_art.Seal).Sized(64, 128).Set(image => image.PreserveAspect = true),
        Picture(_art.Plate).Sized(160, 48));

    /// <summary>
    /// The two clipped stacks differ only in the 64 passed to Clipped. In both, the seal is as
    /// large as the box and shifted by 40, so part of it hangs over the edge to be cut.
    /// </summary>
    private LineLayout Effects() => Row(spacing: 36,
        Pennant(),
        Stack(Glow(), Figure()).Sized(128),
        Stack(Picture(_art.Plate).Sized(128), Picture(_art.Seal).Scaled(0.6f)).Sized(128).With(new CanvasGroup { Alpha = 0.5f }),
        Stack(Solid(PLUM), Picture(_art.Seal).At(40, -40)).Sized(128).Clipped(),
        Stack(Solid(PLUM), Picture(_art.Seal).At(40, -40)).Sized(128).Clipped(64),
        Make<SpriteRenderer>().Sized(128).Scaled(-1).Set(scenery => scenery.Sprite = _art.Seal));

    private Image Filled(ImageFill argFill) => Picture(_art.Seal).Set(image => (image.Fill, image.FillAmount) = (argFill, 0.65f));

    private Button Push(string argCaption) => Make<Button>(Words(argCaption, INK, 48).Stretch(16)).Backed(_art.Plate).Tall(120);

    /// <summary>
    /// The handle is kept in a variable because it is both placed in the tree and given to the
    /// slider to move. Its margins of 32 are half its width of 64, which leaves it room at both
    /// ends of the track.
    /// </summary>
    private Slider Dial()
    {
        var handle = Picture(_art.Seal).Sized(64);
        return Make<Slider>(Solid(INK, 8).Stretch(0, 24, 0, 24), Stack(handle).Stretch(32, 0, 32, 0))
            .Set(slider => (slider.Handle, slider.Value) = (handle.Transform, 0.3f));
    }

    /// <summary>
    /// The thumb is held by the view beside the scrolled notes, not among them, and its transform
    /// is handed over so that the view can move it.
    /// </summary>
    private ScrollView Notes()
    {
        var thumb = Solid(BRASS, 4);
        var notes = Column(spacing: 24, [.. Enumerable.Range(1, 12).Select(night => Words($"Night {night}: one more plate is washed than laid.", PARCHMENT))]);
        return Scrolling(notes.Padded(28)).Backed(PLUM).Holding(Stack(thumb).Dock(Edge.Right, 8, 6)).Set(view => view.Thumb = thumb.Transform);
    }

    private RecyclingList Clues() => Make<RecyclingList>().Backed(INK).Set(list => list.Source = this);
}
