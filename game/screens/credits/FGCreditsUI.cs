/*
 * Shows the credits as a list of rows and looks after the bundle their icons come from. The
 * entries are read from the built-in sheet when the view is created; ConfigureCreditsMenu then
 * takes the loaded bundle and makes a row for each entry. Closing pops the view, and once it has
 * gone the bundle is released.
 */
using System.Globalization;

namespace Foxglove;

/// <summary>The credits, set out like a concert programme.</summary>
public sealed partial class FGCreditsUI : FGMenuView
{
    public const string ICON_BUNDLE_NAME = "credits/credits_icons.assetpak";

    /// <summary>
    /// Owned by this view from ConfigureCreditsMenu until ViewWasPopped.
    /// </summary>
    private CinderResourcePayload<AssetBundle>? _iconBundle;

    public IReadOnlyList<FGCreditsInfoEntry> CreditInfoEntries { get; } =
    [
        .. FGCreditSheet.ReadAll(FGSheetSource.BuiltIn).Select(credit => new FGCreditsInfoEntry(
            credit.Role.Text, credit.Names, new(credit.IsContactAKey, credit.Contact.Text), credit.Link, credit.Icon.Text)),
    ];

    /// <summary>Names joined in the words of the language: "A", "A and B", "A, B and C".</summary>
    public static string JoinNames(IReadOnlyList<string> argNames)
    {
        var texts = CinderLocalizationManager.Instance!;
        // There must be at least one name. A single name skips the loop and comes back as it is.
        var joined = argNames[0];
        for (var next = 1; next < argNames.Count; next++)
        {
            // Names are the same in any culture, so the culture of the format makes no difference.
            var joining = texts[next == argNames.Count - 1 ? Strings.CreditsJoinLast : Strings.CreditsJoin];
            // The text so far goes in as the first argument. With A, B and C, the first round
            // gives "A, B" and the second, being the last, gives "A, B and C".
            joined = string.Format(CultureInfo.InvariantCulture, joining, joined, argNames[next]);
        }

        return joined;
    }

    /// <summary>
    /// Adds rows without removing earlier ones, so it is meant to be called once for each view.
    /// </summary>
    public void ConfigureCreditsMenu(CinderResourcePayload<AssetBundle> argIconBundle)
    {
        _iconBundle = argIconBundle;
        foreach (var entry in CreditInfoEntries)
        {
            var row = _creditEntryPrefab.Instantiate(_creditEntryParent);
            var names = entry.Names;
            row.TitleLabel.SetLocalizationKey(entry.Title);
            // The names are passed as a function, so they are joined when the label asks for its
            // text and not here.
            row.NameLabel.SetOverrideText("{0}", new CinderFuncString(() => JoinNames(names)));
            row.ContactButton.Label.SetText(entry.ContactDisplay);
            row.ContactButton.Clicked += () => FGUtils.OpenPage(entry.ContactLink);
            // If the bundle has no content the texture is null, and the row still keeps its texts
            // and button.
            row.Icon.Texture = argIconBundle.GetRaw()?.Load<Texture>(entry.IconName);
        }
    }

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        // Released only after the view has gone, as the rows show textures from the bundle until
        // then.
        Payloads.Release(ref _iconBundle);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Compose must have set the button before this runs.
        _dismissButton.Clicked += OnDimissButtonPressed;
    }

    private void OnDimissButtonPressed() => Close();
}
