namespace Foxglove;

/// <summary>A row of <see cref="Theme.Option"/> buttons, of which one is chosen.</summary>
public sealed class OptionRow : Component
{
    private readonly FGButtonStates _buttonStates = Theme.OptionStates;

    public IReadOnlyList<CinderLabelButton> Buttons { get; private init; } = [];

    public static OptionRow Of(params CinderLabelButton[] argButtons) =>
        Ui.Row(12, argButtons).FillWidth().SceneObject.Add(new OptionRow { Buttons = argButtons });

    /// <summary>Marks one option as chosen, and puts those before another out of reach.</summary>
    public void Show(int argChosen, int argFirstInReach = 0)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            var isInReach = index >= argFirstInReach;
            button.Interactable = isInReach;
            button.Label?.LabelColor = isInReach ? _buttonStates.NormalLabelColor : _buttonStates.InactiveLabelColor;
            FGUIManager.ApplySpriteToLateBindedImage(
                button.Ensure<CinderLateBindedImage>(),
                isInReach ? _buttonStates.BackgroundFor(index == argChosen) : _buttonStates.InactiveBG);
        }
    }
}
