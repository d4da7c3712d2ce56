namespace Foxglove;

/// <summary>The credits, set out like a concert programme.</summary>
public sealed partial class FGCreditsUI : FGMenuView
{
    public const string ICON_BUNDLE_NAME = "credits/credits_icons.assetpak";

    private CinderResourcePayload<AssetBundle>? _iconBundle;

    public IReadOnlyList<FGCreditsInfoEntry> CreditInfoEntries { get; } =
    [
        .. FGCreditSheet.ReadAll(FGSheetSource.BuiltIn)
            .Select(credit => new FGCreditsInfoEntry(credit.Role, credit.Name, credit.Contact, credit.Link, credit.Icon.Text)),
    ];

    public void ConfigureCreditsMenu(CinderResourcePayload<AssetBundle> argIconBundle)
    {
        _iconBundle = argIconBundle;
        foreach (var entry in CreditInfoEntries)
        {
            var row = _creditEntryPrefab.Instantiate(_creditEntryParent);
            row.TitleLabel.SetOverrideText(entry.Title);
            row.NameLabel.SetOverrideText(entry.Name);
            row.ContactButton.Label.SetOverrideText(entry.ContactDisplay);
            row.ContactButton.Clicked += () => CinderUtils.OpenURL(entry.ContactLink);
            row.Icon.Texture = argIconBundle.GetRaw()?.Load<Texture>(entry.IconName);
        }
    }

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        Payloads.Release(ref _iconBundle);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _dismissButton.Clicked += OnDimissButtonPressed;
    }

    private void OnDimissButtonPressed() => Close();
}
