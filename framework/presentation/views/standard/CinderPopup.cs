/*
 * Fills in the parts of a popup through setters that each return the popup, so that calls can be
 * chained. The public setters only choose a part and a value; four private helpers do the work and
 * skip a part that is null. Text comes either as a localization key or as literal text, told apart
 * by the first argument of the localization params. The setters don't show or close the popup, and
 * a click does only what the added callbacks do.
 */
namespace CinderCore;

/// <summary>
/// A header, a body, two buttons and a corner button, set up by a chain of calls. The layout may leave out any part,
/// and its setters then do nothing. Click callbacks add up: none replaces an earlier one.
/// </summary>
public class CinderPopup : CinderPresentableUI
{
    public CinderLocalizedLabel? HeaderText { get; set; }

    public CinderLocalizedLabel? BodyText { get; set; }

    public CinderLabelButton? ButtonOne { get; set; }

    public CinderLabelButton? ButtonTwo { get; set; }

    public CinderButton? CornerCloseButton { get; set; }

    /// <summary>
    /// The leading true marks the string as a key to look up; the override setters pass false, so
    /// theirs is used as the text itself. The format arguments go along in both cases.
    /// </summary>
    public CinderPopup SetHeaderLocalizationKey(string argKey, params object?[]? argFormatArguments) =>
        SetText(HeaderText, new(true, argKey, argFormatArguments));

    public CinderPopup SetHeaderOverrideText(string argText, params object?[]? argFormatArguments) =>
        SetText(HeaderText, new(false, argText, argFormatArguments));

    public CinderPopup SetHeaderColor(Color argColor) => SetColor(HeaderText, argColor);

    /// <summary>
    /// The one setter here that a subclass can override, for instance to move other parts when the
    /// header goes.
    /// </summary>
    public virtual CinderPopup SetHeaderVisibility(bool argVisible) => SetVisibility(HeaderText, argVisible);

    public CinderPopup SetBodyLocalizationKey(string argKey, params object?[]? argFormatArguments) =>
        SetText(BodyText, new(true, argKey, argFormatArguments));

    public CinderPopup SetBodyOverrideText(string argText, params object?[]? argFormatArguments) =>
        SetText(BodyText, new(false, argText, argFormatArguments));

    public CinderPopup SetBodyColor(Color argColor) => SetColor(BodyText, argColor);

    public CinderPopup SetBodyVisibility(bool argVisible) => SetVisibility(BodyText, argVisible);

    /// <summary>
    /// A layout without the button yields a null label, which SetText skips, so a missing button
    /// and a missing label are treated alike.
    /// </summary>
    public CinderPopup SetButtonOneLocalizationKey(string argKey, params object?[]? argFormatArguments) =>
        SetText(ButtonOne?.Label, new(true, argKey, argFormatArguments));

    public CinderPopup SetButtonOneOverrideText(string argText, params object?[]? argFormatArguments) =>
        SetText(ButtonOne?.Label, new(false, argText, argFormatArguments));

    public CinderPopup SetButtonOneTextColor(Color argColor) => SetColor(ButtonOne?.Label, argColor);

    public CinderPopup SetButtonOneVisibility(bool argVisible) => SetVisibility(ButtonOne, argVisible);

    public CinderPopup SetButtonOneOnClickCallback(Action? argOnClick) => AddClickListener(ButtonOne, argOnClick);

    public CinderPopup SetButtonTwoLocalizationKey(string argKey, params object?[]? argFormatArguments) =>
        SetText(ButtonTwo?.Label, new(true, argKey, argFormatArguments));

    public CinderPopup SetButtonTwoOverrideText(string argText, params object?[]? argFormatArguments) =>
        SetText(ButtonTwo?.Label, new(false, argText, argFormatArguments));

    public CinderPopup SetButtonTwoTextColor(Color argColor) => SetColor(ButtonTwo?.Label, argColor);

    public CinderPopup SetButtonTwoVisibility(bool argVisible) => SetVisibility(ButtonTwo, argVisible);

    public CinderPopup SetButtonTwoOnClickCallback(Action? argOnClick) => AddClickListener(ButtonTwo, argOnClick);

    /// <summary>
    /// The corner button is a plain button without a label, so it has visibility and click setters
    /// but none for text or colour.
    /// </summary>
    public CinderPopup SetCornerCloseButtonVisibility(bool argVisible) => SetVisibility(CornerCloseButton, argVisible);

    public CinderPopup SetCornerCloseButtonOnClickCallback(Action? argOnClick) => AddClickListener(CornerCloseButton, argOnClick);

    private CinderPopup SetText(CinderLocalizedLabel? argLabel, CinderLocalizationParams argText)
    {
        argLabel?.SetText(argText);
        return this;
    }

    private CinderPopup SetColor(CinderLocalizedLabel? argLabel, Color argColor)
    {
        // With a null label the assignment is skipped and the popup is still returned, so the
        // chain goes on.
        argLabel?.LabelColor = argColor;
        return this;
    }

    /// <summary>
    /// Takes any component, so labels and buttons share it. The part's whole scene object is
    /// switched, so a button's own children, such as a label below it, go with it.
    /// </summary>
    private CinderPopup SetVisibility(Component? argPart, bool argVisible)
    {
        argPart?.SceneObject.SetActive(argVisible);
        return this;
    }

    private CinderPopup AddClickListener(CinderButton? argButton, Action? argOnClick)
    {
        // Adds to the event: after calls with A and then B, one click runs A and then B. A null
        // callback adds nothing, and none of the setters takes one off again, so setting up the
        // same popup twice with A runs A twice per click.
        argButton?.Clicked += argOnClick;
        return this;
    }
}
