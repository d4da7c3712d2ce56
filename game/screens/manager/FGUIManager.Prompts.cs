namespace Foxglove;

// The popups that the game puts up unasked, and the pages that explain it.
public sealed partial class FGUIManager
{
    public FGConsentPopup? CreateAndShowConsentPopup() => InstantiateAndPushPopup(TemplateAt<FGConsentPopup>(FGScreenTemplates.CONSENT));

    /// <summary>
    /// Tells the player what of the save could not be read, what began afresh and where the damaged copies are kept, and
    /// calls back once the notice has gone.
    /// </summary>
    public void ShowSaveDamageNotice(FGSaveDamage argDamage, Action argOnRead)
    {
        var (folder, texts) = (FGUtils.Breakable(App.DataFolder), CinderLocalizationManager.Instance!);
        var files = string.Join('\n', argDamage.KeptFiles);
        var (parts, olderParts) = (string.Join('\n', argDamage.LostParts.Select(texts.GetLocalized)), string.Join('\n', argDamage.OlderParts.Select(texts.GetLocalized)));
        List<string> paragraphs = [];
        if (argDamage.IsWholeSaveLost)
        {
            paragraphs.Add(CinderPlayerFormat.Format(texts[Strings.SaveLostBody], folder, parts, files));
        }
        else
        {
            if (argDamage.IsRolledBack)
            {
                paragraphs.Add(CinderPlayerFormat.Format(texts[Strings.SaveRolledBackBody], folder, files));
            }

            if (argDamage.IsLatestMissing)
            {
                paragraphs.Add(CinderPlayerFormat.Format(texts[Strings.SaveLatestMissingBody], folder));
            }

            // A part that could not have been written back stays in the file set aside, with the rest of that save.
            var (olderBody, lostBody) = argDamage.ArePartsSetAside
                ? (Strings.SavePartsOlderSetAsideBody, Strings.SavePartsLostSetAsideBody)
                : (Strings.SavePartsOlderBody, Strings.SavePartsLostBody);
            if (argDamage.OlderParts.Count > 0)
            {
                paragraphs.Add(CinderPlayerFormat.Format(texts[olderBody], folder, olderParts, files));
            }

            if (argDamage.LostParts.Count > 0)
            {
                paragraphs.Add(CinderPlayerFormat.Format(texts[lostBody], folder, parts, files));
            }
        }

        var isOnlyMissing = argDamage is { IsLatestMissing: true, IsRolledBack: false, LostParts.Count: 0, OlderParts.Count: 0 };
        ShowNotice(new FGNotice(isOnlyMissing ? Strings.SaveMissingTitle : Strings.SaveDamagedTitle, string.Join("\n\n", paragraphs), argOnRead) { IsAboutTheSave = true });
    }

    /// <summary>Tells the player that their progress is not being saved, and why, and calls back once the notice has gone.</summary>
    public void ShowSaveTroubleNotice(SaveTrouble argTrouble, Action? argOnRead = null, bool argIsUnasked = false)
    {
        var (title, body) = argTrouble switch
        {
            SaveTrouble.ChangedOutside => (Strings.SaveChangedTitle, Strings.SaveChangedBody),
            SaveTrouble.DiskFull => (Strings.SaveFailedTitle, Strings.SaveDiskFullBody),
            SaveTrouble.NotAllowed => (Strings.SaveFailedTitle, Strings.SaveNotAllowedBody),
            _ => (Strings.SaveFailedTitle, Strings.SaveWriteFailedBody),
        };
        var text = CinderPlayerFormat.Format(CinderLocalizationManager.Instance![body], FGUtils.Breakable(App.DataFolder));
        ShowNotice(new FGNotice(title, text, argOnRead) { IsUnasked = argIsUnasked, Trouble = argTrouble, IsAboutTheSave = true });
    }

    /// <summary>Tells the player that another copy of the game may be using their save, and calls back once the notice has gone.</summary>
    public void ShowSaveSharingNotice(Action argOnRead)
    {
        var text = CinderPlayerFormat.Format(CinderLocalizationManager.Instance![Strings.SaveSharedBody], FGUtils.Breakable(App.DataFolder));
        ShowNotice(new FGNotice(Strings.SaveSharedTitle, text, argOnRead) { IsAboutTheSave = true });
    }

    /// <summary>
    /// Tells, in the system's box, of a save that failed as the game closed and that the player has not read of: the
    /// window is going, and the game's own popups with it. The box shows no letter beyond Latin-1, so a message in a
    /// language that needs one is given in English, and such a letter in the folder's path stands as a question mark.
    /// </summary>
    public void TellOfSaveTroubleAtQuit()
    {
        var trouble = Preferences.Trouble;
        if (trouble == SaveTrouble.None || FGDataManager.Instance.TakeUntoldSaveTrouble() == SaveTrouble.None && !IsSaveTroubleWaiting)
        {
            return;
        }

        var reason = trouble switch
        {
            SaveTrouble.ChangedOutside => Strings.SaveQuitChanged,
            SaveTrouble.DiskFull => Strings.SaveQuitDiskFull,
            SaveTrouble.NotAllowed => Strings.SaveQuitNotAllowed,
            _ => Strings.SaveQuitWriteFailed,
        };

        // The texts alone choose the language: the folder is named in whatever letters the player's system has.
        var texts = CinderLocalizationManager.Instance!;
        var (message, why) = (texts[Strings.SaveFailedAtQuit], texts[reason]);
        if (!IsDrawnByBox(message) || !IsDrawnByBox(why))
        {
            (message, why) = (FGLocalizationManager.InEnglish(Strings.SaveFailedAtQuit), FGLocalizationManager.InEnglish(reason));
        }

        Engine.Host.Window.ShowMessage(App.NAME, WrappedForBox(CinderPlayerFormat.Format(message, DrawnByBox(App.DataFolder), why)));
    }

    private static bool IsDrawnByBox(string argText) => !argText.Any(letter => letter > '\u00FF');

    // A letter that the box can't draw stands as a question mark, which keeps the rest of the path and the line whole.
    private static string DrawnByBox(string argText) =>
        IsDrawnByBox(argText) ? argText : string.Concat(argText.EnumerateRunes().Select(letter => letter.Value > 0xFF ? "?" : letter.ToString()));

    // The system's box doesn't wrap a line, and cuts off what reaches past its widest, some fifty letters.
    private static string WrappedForBox(string argMessage)
    {
        const int LINE_LENGTH = 50;
        var lines = argMessage.Split('\n').Select(paragraph => paragraph.Split(' ').Aggregate(new List<string> { "" }, (wrapped, word) =>
        {
            var separator = wrapped[^1].Length == 0 ? "" : " ";
            if (wrapped[^1].Length + separator.Length + word.Length > LINE_LENGTH && separator.Length > 0)
            {
                wrapped.Add(word);
            }
            else
            {
                wrapped[^1] += separator + word;
            }

            return wrapped;
        }));
        return string.Join('\n', lines.SelectMany(wrapped => wrapped));
    }

    // A save can fail at any moment, as at a pause; the notice waits in line for the first quiet moment after. The boot
    // tries a write of its own, and tells of what it finds in its turn.
    private void TellOfSaveTrouble()
    {
        if (FGGM.Instance.StateMachine?.GetCurrentState() is not (null or FGBootState)
            && FGDataManager.Instance.TakeUntoldSaveTrouble() is not SaveTrouble.None and var trouble)
        {
            ShowSaveTroubleNotice(trouble, argIsUnasked: true);
        }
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
