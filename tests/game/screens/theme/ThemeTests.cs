/*
 * Puts the theme's controls into a running game and checks their layout and their response to the
 * pointer. xUnit creates the class anew for each case, so every case has its own session, ended by
 * Dispose. One test measures a button's label, the other hovers over and presses the buttons of a
 * popup.
 */
using static Kiln.Ui;

namespace Foxglove.Tests;

/// <summary>The theme's controls fit their words and answer the pointer.</summary>
public sealed class ThemeTests : IDisposable
{
    private readonly GameSession _game = GameSession.AtMainMenu();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Start", 1)]
    [InlineData("Volver a intentarlo", 2)]
    [InlineData("Réinitialiser toutes les statistiques", 2)]
    [InlineData("プライバシーポリシーを表示する", 2)]
    public void AButtonsLabelShrinksOrWrapsToFit(string argText, int argMostLines)
    {
        var button = Theme.Button().Wide(440).Under(_game.UI);
        button.Label.SetOverrideText(argText);
        // The new text is laid out in this step, so the label is measured after it.
        _game.Host.Step();

        var label = button.SceneObject.GetInChildren<Label>()!;
        Assert.False(label.Overflows);
        Assert.InRange(label.FittedFontSize, TypeSize.SMALLEST, TypeSize.BUTTON);
        Assert.InRange(label.Lines.Count, 1, argMostLines);
    }

    [Fact]
    public void EveryControlAnswersThePointer()
    {
        var toggle = Theme.Switch();
        var options = OptionRow.Of(Theme.Option("STORY_MODE"), Theme.Option("QUICK_PLAY"), Theme.Option(argIcon: Art.Common.IconInfinity));
        // The close button is at 0 and the styles follow, so the sheet's use of buttons[4] needs
        // at least four values in ButtonStyle.
        Button[] buttons = [Theme.CloseButton(), .. Enum.GetValues<ButtonStyle>().Select(style => Theme.Button("SPLASH_PLAY", style))];
        var sheet = Theme.Sheet(
            Theme.Heading("STATISTICS"),
            (CinderButton)buttons[0],
            Theme.Title("DAILY_CHALLENGE"),
            Theme.Divider(),
            Row(Theme.Body("QUICK_PLAY_LIGHTS_OUT"), Spring(), toggle, Theme.Switch()).FillWidth(),
            Theme.Meter().FillWidth().Set(meter => meter.Value = 0.6f),
            Theme.Tray(options, Theme.Slip(Theme.Caption("QUICK_PLAY_MOVE_LIMIT"))),
            Theme.Plate(Theme.Engraving("ACHIEVEMENTS")),
            Row(Theme.SPACING, buttons[1], buttons[2]),
            Row(Theme.SPACING, buttons[3], buttons[4].Set(button => button.Interactable = false)));
        options.Show(argChosen: 1, argFirstInReach: 1);
        _game.UI.InstantiateAndPushPopup(new Template<CinderPresentableUI>(() => Theme.Popup(Make<CinderPresentableUI>(), sheet)));

        var player = _game.Player.Tap(toggle).MoveAway().Wait(0.3f).SavePng("menus/theme");
        Assert.True(toggle.IsOn);
        // The disabled button is left out. Of the options, 0 lies before the first in reach and 1
        // is already chosen, which leaves 2.
        foreach (var button in buttons.Where(button => button.Interactable).Append(options.Buttons[2]))
        {
            player.Hover(button).Wait(0.3f);
            Assert.True(button.SceneObject.Get<StateAnimator>()!.Scale > 1);
            player.PressAt(Input.PointerPosition).Wait(0.3f);
            Assert.True(button.SceneObject.Get<StateAnimator>()!.Scale < 1);
            // Let go before the next round, which expects a button that is hovered over and not
            // pressed.
            player.Release();
        }
    }
}
