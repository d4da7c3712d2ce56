/*
 * Draws one key of the calendar and reports presses on it. The calendar screen builds its cells
 * once and sets them anew for whichever month is shown, so a cell keeps no knowledge of the month,
 * just its day's number and a callback. Build composes the parts, the setters change them, and a
 * press passes DayOfMonth to the current callback.
 */
using static Kiln.Ui;

namespace Foxglove;

/// <summary>One key of the calendar's grid: a day's number with its cog or padlock, or a blank outside the month.</summary>
public sealed class FGProfessorsChallengeCalendarCell : Component
{
    private CinderLateBindedImage _cellBackground = null!;
    /// <summary>
    /// Holds the cog, the padlock and the number together, so that a blank key can hide them at
    /// once and keep its background.
    /// </summary>
    private SceneObject _activeView = null!;
    private Label _dayLabel = null!;
    private CinderLateBindedImage _cogImage = null!;
    private CinderLateBindedImage _lockImage = null!;
    private Action<int>? _onCellClickedCB;

    public CinderLabelButton CellButton { get; private set; } = null!;

    /// <summary>Counted from 0.</summary>
    public int DayOfMonth { get; private set; }

    public static FGProfessorsChallengeCalendarCell Build() =>
        Theme.ChangingPicture(Art.ProfessorsChallenges.DayBlank).Ensure<FGProfessorsChallengeCalendarCell>().Named("Day").Compose();

    public void SetBackground(Sprite argSprite) => FGUIManager.ApplySpriteToLateBindedImage(_cellBackground, argSprite);

    public void SetCogImage(Sprite argSprite) => FGUIManager.ApplySpriteToLateBindedImage(_cogImage, argSprite);

    public void ShowActiveView() => _activeView.SetActive(true);

    public void ShowInactiveView() => _activeView.SetActive(false);

    /// <summary>
    /// The padlock and the cog share a corner of the key, so exactly one of them is active.
    /// </summary>
    public void ShowLocked(bool argIsLocked)
    {
        _lockImage.SceneObject.SetActive(argIsLocked);
        _cogImage.SceneObject.SetActive(!argIsLocked);
    }

    /// <summary>
    /// Takes the day counted from 0 and shows it counted from 1: 30 is drawn as 31.
    /// </summary>
    public void SetDayInformation(int argDayOfMonth)
    {
        DayOfMonth = argDayOfMonth;
        _dayLabel.Text = CinderPlayerFormat.Number(argDayOfMonth + 1);
    }

    public void SetFontColor(Color argColor) => _dayLabel.Color = argColor;

    /// <summary>The key can be pressed only while it has a callback.</summary>
    public void SetCallback(Action<int>? argOnClicked)
    {
        _onCellClickedCB = argOnClicked;
        CellButton.Interactable = argOnClicked is not null;
    }

    /// <summary>
    /// The button is subscribed to once and the callback is swapped in its field, so refreshing a
    /// cell doesn't pile up handlers. CellButton must already exist, so Compose comes first.
    /// </summary>
    protected override void OnCreated() => CellButton.Clicked += OnCellClicked;

    /// <summary>
    /// A blank key still holds the number of the last day it showed, but its callback is null, so
    /// that number goes nowhere.
    /// </summary>
    private void OnCellClicked() => _onCellClickedCB?.Invoke(DayOfMonth);

    private FGProfessorsChallengeCalendarCell Compose()
    {
        var face = Stack(
            _cogImage = Theme.ChangingPicture(Art.ProfessorsChallenges.CogUntried).Sized(56).At(24, -14),
            _lockImage = Theme.ChangingPicture(Art.Common.IconLock).Sized(52).At(27, -19),
            _dayLabel = Theme.Figures(44, Palette.DarkWalnut).Pin(Align.TopLeft, 18, -6));
        _lockImage.UIImage.Color = Color.White.WithAlpha(0.6f);
        _activeView = face.SceneObject;
        // Build puts this component on a changing picture, so the background belongs to the cell's
        // own object and stays when the face is hidden.
        _cellBackground = this.Ensure<CinderLateBindedImage>();
        CellButton = Theme.Control<CinderLabelButton>(this.Holding(face), argHoverScale: 1.05f, argDims: false);
        return this;
    }
}
