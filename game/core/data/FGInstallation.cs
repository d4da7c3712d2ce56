namespace Foxglove;

/// <summary>
/// What the game can't do without. It plays on without a picture, a sound, a conversation or a translation, but without
/// its words or its sheets it could show nothing that makes sense, and might save over progress that it no longer knows.
/// </summary>
internal static class FGInstallation
{
    // Not translated: the string tables are content too, and may be as damaged as the rest.
    private const string DAMAGED_CONTENT_MESSAGE =
        "Some of the game's files are missing or damaged, so it has to close.\nYour progress is safe. Please install the game again.";

    private const int DAMAGED_CONTENT_EXIT_CODE = 1;

    /// <summary>Whether the game can start. If it can't, the player has been told.</summary>
    public static bool Verify()
    {
        if (FindFault() is not { } fault)
        {
            return true;
        }

        QuitForMissingContent(fault);
        return false;
    }

    /// <summary>For content without which the next screen can't be shown: waiting for it would never end.</summary>
    public static void QuitForMissingContent(string argError)
    {
        CinderLog.LogError(argError);

        // Before the message, so that a quit signalled while it is read ends the same way.
        App.Quit(DAMAGED_CONTENT_EXIT_CODE);
        Engine.Host.Window.ShowMessage(App.NAME, DAMAGED_CONTENT_MESSAGE);
    }

    private static string? FindFault()
    {
        try
        {
            ReadEverySheet(FGSheetSource.BuiltIn);
        }
        catch (SheetException fault)
        {
            return fault.Message;
        }

        return !FGLocalizationManager.HasEnglish ? "The English texts failed to load!"
            : !FontFamily.Default.CanDraw('A') ? "There is no font to write with!"
            : null;
    }

    private static void ReadEverySheet(FGSheetSource argSource)
    {
        FGCampaignSheet.ReadAll(argSource);
        FGWeekSheet.Read(argSource);
        FGGoalSheet.ReadAchievements(argSource);
        FGGoalSheet.ReadLeaderboards(argSource);
        FGCreditSheet.ReadAll(argSource);
        FGAddressSheet.Read(argSource);
    }
}
