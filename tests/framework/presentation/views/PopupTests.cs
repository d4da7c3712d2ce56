/*
 * Tests popups the way a user meets them: a Player reads the texts on screen and taps buttons by
 * their label. BuildPopup assembles a popup from a header, a body and two buttons, and PushPopup
 * pushes it through the fixture's manager. The setters return the popup, so a test configures it
 * in one chain after the push and then settles the transition before it looks or taps.
 */
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>A popup's texts and buttons, through the pointer.</summary>
public sealed class PopupTests : ViewFixture
{
    private readonly Player _player;

    /// <summary>
    /// The base constructor has already run, so Host is ready here.
    /// </summary>
    public PopupTests() => _player = new Player(Host);

    [Fact]
    public void APopupShowsWhatItIsToldAndEveryCallbackHearsItsButton()
    {
        var menu = Pushed("Menu");
        var popup = PushPopup()
            .SetHeaderOverrideText("Give up?")
            .SetBodyOverrideText("{0} moves are left.", 3)
            .SetBodyColor(Color.Black)
            .SetButtonOneOverrideText("Yes")
            .SetButtonOneOnClickCallback(() => Heard.Add("first"))
            .SetButtonOneOnClickCallback(() => Manager.PopView(_ => Heard.Add("closed")))
            .SetButtonTwoOverrideText("No")
            .SetButtonTwoVisibility(false);
        Settle();
        // The hidden second button's text is missing from the list, as it must be for a player who
        // cannot see it.
        Assert.Equal(["Give up?", "3 moves are left.", "Yes"], _player.Texts);
        // The popup is not full screen, so the menu beneath it stays visible.
        Assert.Equal((Color.Black, true), (popup.BodyText?.LabelColor, menu.IsVisible()));

        // The second callback pops the popup, which is destroyed once its transition is over; the
        // wait covers that.
        _player.Tap("Yes").WaitUntil(() => !popup.IsAlive);

        // Setting a callback twice adds to the first one, and both run in the order they were set.
        Assert.Equal(["first", "closed"], Heard);
        Assert.Same(menu, Stack.GetTopPushedView());
    }

    [Fact]
    public void TappingAButtonChangesTheLanguageOfEverythingOnScreen()
    {
        var localization = TestLanguages.Register();
        localization.ChangeLocalizationLanguage(SystemLanguage.English);
        PushPopup()
            .SetHeaderLocalizationKey("GREETING", "Zad")
            .SetButtonTwoLocalizationKey("SWITCH")
            .SetButtonTwoOnClickCallback(() => localization.ChangeLocalizationLanguage(SystemLanguage.Japanese));
        Settle();
        // The body and the first button were given no text, so they add nothing to the list.
        Assert.Equal(["Hello Zad", "Language"], _player.Texts);

        _player.Tap("Language");

        // The labels follow the new language in place, argument included, without the popup being
        // pushed again.
        Assert.Equal(["こんにちはZad", "言語"], _player.Texts);
        Assert.All(Manager.MainRoot.SceneObject.GetAllInChildren<Label>(), label => Assert.False(label.Overflows));
    }

    [Fact]
    public void SettersOfMissingPartsDoNothing()
    {
        var popup = Make<CinderPopup>();
        // This button has no label, while the header, body, second button and corner button are
        // missing altogether. Every setter must still return the popup so that a chain can go on.
        popup.ButtonOne = Make<CinderLabelButton>();

        Assert.Same(popup, popup
            .SetHeaderLocalizationKey("KEY").SetBodyColor(Color.Black).SetButtonOneOverrideText("No label")
            .SetButtonTwoVisibility(true).SetCornerCloseButtonOnClickCallback(Heard.Clear));
    }

    private static CinderRichLocalizedLabel Text() => Make<Label>().Ensure<CinderRichLocalizedLabel>();

    private static CinderLabelButton Button() => Make<CinderLabelButton>(Text().Stretch()).Sized(300, 120);

    private static CinderPopup BuildPopup()
    {
        var popup = Make<CinderPopup>().Stretch();
        // Not being full screen is what keeps the view below visible.
        popup.SetPresentation(new() { PushParams = new(), PopParams = new() }, argIsFullScreen: false);
        // The parts are assigned while the layout is built, so the popup's properties and its
        // children are the same objects.
        return popup.Holding(
            Column(spacing: 24,
                popup.HeaderText = Text(),
                popup.BodyText = Text(),
                Row(popup.ButtonOne = Button(), popup.ButtonTwo = Button())));
    }

    /// <summary>
    /// The manager returns null while a transition is running, so the stack must be idle when this
    /// is called.
    /// </summary>
    private CinderPopup PushPopup() => Manager.InstantiateAndPushView(new Template<CinderPopup>(BuildPopup))!;
}
