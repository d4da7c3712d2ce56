namespace Foxglove;

// The popups that the game puts up unasked, and the pages that explain it.
public sealed partial class FGUIManager
{
    public FGConsentPopup? CreateAndShowConsentPopup() => InstantiateAndPushPopup(TemplateAt<FGConsentPopup>(FGScreenTemplates.CONSENT));

    /// <summary>
    /// Tells the player what of the save began afresh and where the damaged copy is kept, and calls back once the notice
    /// has gone, or at once if it could not be shown.
    /// </summary>
    public void ShowSaveDamageNotice(FGSaveDamage argDamage, Action argOnRead)
    {
        if (CreateAndShowPopup() is not { } popup)
        {
            argOnRead();
            return;
        }

        // A path has no spaces, so a long one could never be wrapped without a break offered after each separator but the first.
        var (root, separator) = (App.DataFolder[..1], $"{Path.DirectorySeparatorChar}");
        var folder = root + App.DataFolder[1..].Replace(separator, $"{separator}\u200B", StringComparison.Ordinal);
        var texts = CinderLocalizationManager.Instance!;
        var (body, details) = argDamage.IsWholeSaveLost
            ? (Strings.SaveLostBody, string.Join('\n', argDamage.KeptFiles))
            : (Strings.SavePartsLostBody, string.Join('\n', argDamage.LostParts.Select(texts.GetLocalized)));
        popup.Say(Strings.SaveDamagedTitle, body).SetBodyLocalizationKey(body, folder, details);
        popup.SetButtonOneVisibility(true).SetButtonOneLocalizationKey(Strings.Ok);
        popup.ButtonOne!.Styled(ButtonStyle.Brass).Clicked += () => PopView(popup, _ => argOnRead());
    }

    /// <summary>Calls back with the popup, or with none if it could not be shown. While it is open, asking again does nothing.</summary>
    public void ShowHowToPlayPopup(Action<FGHowToPlayPopup?>? argOnShown = null)
    {
        if (IsViewOfTypePushed<FGHowToPlayPopup>())
        {
            return;
        }

        if (!MainStack.CanPushView())
        {
            argOnShown?.Invoke(null);
            return;
        }

        LoadAndPush<AssetBundle, FGHowToPlayPopup>(onReady => LoadBundle(FGHowToPlayPopup.IMAGE_BUNDLE_NAME, onReady), Push, argOnShown);

        FGHowToPlayPopup? Push(CinderResourcePayload<AssetBundle> argImages)
        {
            var popup = argImages.IsValid ? InstantiateAndPushPopup(TemplateAt<FGHowToPlayPopup>(FGScreenTemplates.HOW_TO_PLAY)) : null;
            popup?.InitializePopup(argImages);
            FGDataManager.Instance.PlayerSettings.HasSeenTutorial |= popup is not null;
            return popup;
        }
    }

    /// <summary>Calls back once the player has answered, or as soon as it is clear that the question can't be put.</summary>
    public void ShowRateUsPromptUI(Action? argOnDismissed)
    {
        var picture = new CinderAssetBundleResourceRequest(
            CinderResourceManager.GetPathForStreamingAssetBundles(FGRateUsPopup.ICON_BUNDLE_PATH), FGRateUsPopup.ICON_NAME);
        LoadAndPush<Texture, FGRateUsPopup>(onReady => CinderResourceManager.Instance.LoadResourceFromAssetBundle(picture, onReady), Push, popup =>
        {
            if (popup is null)
            {
                argOnDismissed?.Invoke();
            }
        });

        FGRateUsPopup? Push(CinderResourcePayload<Texture> argPicture)
        {
            var popup = InstantiateAndPushPopup(TemplateAt<FGRateUsPopup>(FGScreenTemplates.RATE_US));
            popup?.SetCharacterIcon(argPicture);
            popup?.SetOnDismissCallback(argOnDismissed);
            return popup;
        }
    }
}
