using static Kiln.Ui;

namespace Foxglove;

/// <summary>The popup of all questions and notices: a heading, a message, and up to two buttons.</summary>
public sealed class FGPopup : CinderPopup
{
    private SceneObject _headerDivider = null!;
    private Action? _onGone;
    private bool _answersEscape;

    /// <summary>Whether the player has closed it, by a button or by Escape, rather than its screen being cleared away under it.</summary>
    public bool IsAnswered { get; private set; }

    public static FGPopup Build() => Make<FGPopup>().Compose();

    /// <summary>Words the popup, and leaves it with no button at all until some are offered.</summary>
    public FGPopup Say(string argHeaderKey, string argBodyKey, params object?[] argBodyArguments)
    {
        SetHeaderLocalizationKey(argHeaderKey).SetBodyLocalizationKey(argBodyKey, argBodyArguments);
        return WithoutButtons();
    }

    /// <summary>Words the popup with a message already in the player's language, and leaves it with no button until some are offered.</summary>
    public FGPopup Tell(string argHeaderKey, string argBody)
    {
        SetHeaderLocalizationKey(argHeaderKey).SetBodyOverrideText(argBody);
        return WithoutButtons();
    }

    /// <summary>
    /// Shows the next button, which closes the popup and then acts. There are two, and one that acts is red. One that
    /// only closes it, such as No or OK, is also what Escape answers.
    /// </summary>
    public FGPopup Offer(string argKey, Action? argOnChosen = null)
    {
        var button = ButtonOne!.SceneObject.ActiveSelf ? ButtonTwo! : ButtonOne;
        button.SceneObject.SetActive(true);
        button.Styled(argOnChosen is null ? ButtonStyle.Brass : ButtonStyle.Red).Label.SetLocalizationKey(argKey);
        button.Clicked += Close;
        button.Clicked += argOnChosen;
        _answersEscape |= argOnChosen is null;
        return this;
    }

    /// <summary>Escape closes a popup that offers a way to close it and nothing else, and leaves any other where it is.</summary>
    public override bool HandleSystemBackButtonPressed()
    {
        if (_answersEscape)
        {
            Close();
        }

        return true;
    }

    /// <summary>Acts once the popup has left the stack, by whichever button, for what needs the stack to itself.</summary>
    public FGPopup AfterClosing(Action? argOnGone)
    {
        _onGone += argOnGone;
        return this;
    }

    public override void ViewWillBePushed()
    {
        base.ViewWillBePushed();
        UISounds.MenuIn();
    }

    public override void ViewWillBePopped()
    {
        base.ViewWillBePopped();
        UISounds.MenuOut();
    }

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        DelegateExtensions.SafeClearInvoke(ref _onGone);
    }

    public override CinderPopup SetHeaderVisibility(bool argVisible)
    {
        _headerDivider.SetActive(argVisible);
        return base.SetHeaderVisibility(argVisible);
    }

    private FGPopup WithoutButtons()
    {
        SetCornerCloseButtonVisibility(false).SetButtonOneVisibility(false).SetButtonTwoVisibility(false);
        return this;
    }

    private void Close()
    {
        IsAnswered = true;
        FGUIManager.Instance.PopView(this);
    }

    private FGPopup Compose()
    {
        var divider = Theme.Divider();
        _headerDivider = divider.SceneObject;
        return Theme.Popup(this, Theme.Sheet(
            argTitle: null,
            CornerCloseButton = Theme.CloseButton(),
            HeaderText = Theme.Title().AtSize(66).FillWidth(),
            divider,
            BodyText = Theme.Body().FillWidth(),
            Row(Theme.SPACING, ButtonOne = Theme.Button(), ButtonTwo = Theme.Button(argStyle: ButtonStyle.Red)).Padded(0, 20, 0, 0)));
    }
}
