/*
 * Updates records, story and challenge progress, analytics and achievements when a puzzle starts
 * and when it is won or lost. OnGameStarted counts the attempt, and OnGameEnded builds the
 * results, records them, logs them and returns them. Samples go to two records, that of the game
 * type and that of Total, as paired by WithTotal. On a win the order matters: RecordProgress and
 * RecordWin come before UpdateGameWonAchievements, which reads the values they have changed.
 */
using static Foxglove.FGAnalyticsManager;
using static Foxglove.FGCodeBreakerRanks;
using static Foxglove.FGSocialAchievements;
using static Foxglove.FGStatistics.FGStatisticsKeys;

namespace Foxglove;

// The bookkeeping at the start and the end of a puzzle.
public sealed partial class FGStatistics
{
    private static FGDataManager Data => FGDataManager.Instance;

    public void OnGameStarted(FGCodeBreakerSceneInstance argGame)
    {
        var config = argGame.Config;
        // The record is cumulative, so a sample of 1 adds one attempt to the type and one to
        // Total.
        Offer(config.GameType, PuzzlesAttempted, 1);
        if (config.GameType == FGGameType.ProfessorsChallenge)
        {
            Data.ProfessorsChallenges.IncrementChallengeAttempts(config.GameDate);
        }
        else if (config.GameType == FGGameType.StoryMode && Data.LastLoadedScenario is { } playing)
        {
            Data.StoryModeProgress.GetOrCreateCampaignProgress(playing.CampaignID).MarkScenarioAsAttempted(playing.Scenario.ScenarioID);
        }
    }

    /// <summary>Records a puzzle that was won or lost, and describes it. One that was quit is never reported here.</summary>
    public FGCodeBreakerResults OnGameEnded(FGCodeBreakerSceneInstance argGame, bool argWon, FGResultRank argRank, int argMoves, int argSeconds)
    {
        var type = argGame.Config.GameType;
        // A win carries the solution as evidence, a loss the code maker's sequence. The new-best
        // flags are filled in later by RecordWin, so a loss leaves them at their defaults.
        var results = new FGCodeBreakerResults
        {
            GameConfig = argGame.Config,
            Outcome = argWon ? PWMysterySceneOutcome.Succeeded : PWMysterySceneOutcome.Failed,
            EvidencePool = argWon ? argGame.GetSolutionSequence() : argGame.GetCodeMakerSequenceCodes(),
            Rank = argRank,
            TotalMoves = argMoves,
            FinalTime = argSeconds,
        };

        // Comes before the win or loss is recorded, so that the result is not set against zero
        // attempts.
        EnsureAttempted(type);
        if (argWon)
        {
            RecordProgress(argGame.Config, argRank);
            RecordWin(type, results);
            UpdateGameWonAchievements(results);
        }
        else
        {
            RecordLoss(type);
        }

        LogGameEndedEvent(argGame, results);
        return results;
    }

    /// <summary>
    /// QuickPlay gives [QuickPlay, Total]. Total gives [Total] alone, so that a sample does not
    /// reach the overall record twice.
    /// </summary>
    private static FGGameType[] WithTotal(FGGameType argType) => argType == FGGameType.Total ? [argType] : [argType, FGGameType.Total];

    private static void RecordProgress(FGCodeBreakerScene argConfig, FGResultRank argRank)
    {
        // Story progress needs the last loaded scenario and is passed over when there is none.
        // Types other than story and challenge keep no progress here.
        if (argConfig.GameType == FGGameType.StoryMode && Data.LastLoadedScenario is { } playing)
        {
            Data.SetScenarioRank(playing, argRank);
        }
        else if (argConfig.GameType == FGGameType.ProfessorsChallenge)
        {
            var status = Data.ProfessorsChallenges.MarkChallengeAsCompleted(argConfig.GameDate);
            CinderAnalyticsManager.Instance.LogEvent(PROFESSORS_CHALLENGE_COMPLETED, new()
            {
                ["Status"] = status.ToString(),
                ["ChallengeDate"] = argConfig.GameDate.ToString("d", DeviceLanguage.Culture),
                ["ChallengeRankEarned"] = argRank.ToString(),
            });
        }
    }

    private static void LogGameEndedEvent(FGCodeBreakerSceneInstance argGame, FGCodeBreakerResults argResults)
    {
        // The rank is sent as its enum number in this event, but by name in the challenge event.
        var details = FGAnalyticsManager.GetDictionaryWithGameInfo(argGame);
        details["GameEndTotalMoves"] = argResults.TotalMoves;
        details["GameEndTotalTime"] = argResults.FinalTime;
        details["GameEndRankEarned"] = (int)argResults.Rank;
        var won = argResults.Outcome == PWMysterySceneOutcome.Succeeded;
        CinderAnalyticsManager.Instance.LogEvent(won ? CODE_BREAKER_GAME_WON_EVENT : CODE_BREAKER_GAME_LOST_EVENT, details);
    }

    /// <summary>Gives a sample to a game type's record and to the overall one. Says which of them it changed.</summary>
    private (bool ForType, bool Overall) Offer(FGGameType argType, FGStatisticsKeys argKey, long argSample)
    {
        // ConvertAll keeps the order of WithTotal, so the first result is for the type and the
        // last for Total. When the type is Total the array has one element, and both flags are the
        // same.
        var changed = Array.ConvertAll(WithTotal(argType), type => Get(type, argKey).UpdateRecord(argSample));
        return (changed[0], changed[^1]);
    }

    // The statistics can be reset in the middle of a puzzle.
    private void EnsureAttempted(FGGameType argType)
    {
        // After a reset both records read 0 and become 1. With 5 for the type and 12 for Total,
        // neither is touched, since OnGameStarted has already counted this puzzle.
        foreach (var attempts in WithTotal(argType).Select(GetPuzzlesAttemptedRecord).Where(record => record.RawRecordValue == 0))
        {
            attempts.UpdateRecord(1);
        }
    }

    /// <summary>
    /// BestTime and FewestMoves keep a minimum, so a change to either means a new best, and that is
    /// what the flags in argResults report. Averages and maximums get the same samples, but their
    /// answers are not needed.
    /// </summary>
    private void RecordWin(FGGameType argType, FGCodeBreakerResults argResults)
    {
        Offer(argType, PuzzlesSolved, 1);
        (argResults.TimeNewGameTypeBest, argResults.TimeNewGlobalBest) = Offer(argType, BestTime, argResults.FinalTime);
        Offer(argType, AverageTime, argResults.FinalTime);
        Offer(argType, WorstTime, argResults.FinalTime);
        (argResults.MovesNewGameTypeBest, argResults.MovesNewGlobalBest) = Offer(argType, FewestMoves, argResults.TotalMoves);
        Offer(argType, AverageMoves, argResults.TotalMoves);
        Offer(argType, MostMoves, argResults.TotalMoves);
        foreach (var type in WithTotal(argType))
        {
            // The current streak must grow before it is offered to the best one. With both at 3,
            // the current becomes 4 and then the best does too; with a best of 7, the best stays
            // at 7.
            var streak = GetCurrentWinStreakRecord(type);
            streak.UpdateRecord(1);
            GetBestWinStreakRecord(type).UpdateRecord(streak.RawRecordValue);
        }

        Offer(argType, GetKeyForRank(argResults.Rank), 1);
    }

    private void RecordLoss(FGGameType argType)
    {
        // A loss sets the current streaks to 0 but leaves the best streaks, times and moves as
        // they are.
        Offer(argType, PuzzlesFailed, 1);
        foreach (var streak in WithTotal(argType).Select(GetCurrentWinStreakRecord))
        {
            // A reset alone would show as "no record" rather than as 0.
            streak.DoReset();
            streak.UpdateRecord(0);
        }
    }

    /// <summary>
    /// Sends the stored totals, not what this puzzle added, so the records must be up to date
    /// before the call.
    /// </summary>
    private void UpdateGameWonAchievements(FGCodeBreakerResults argResults)
    {
        var services = FGSocialGameServicesManager.GameInstance;
        services.UpdateAchievements(GetPuzzlesSolvedRecord(FGGameType.Total).RawRecordValue, LockPicker, Locksmith);
        services.UpdateAchievements(GetBestTimeRecord(FGGameType.Total).RawRecordValue, NimbleHands);
        // Only the quick play streak counts here, whatever type of puzzle was just won.
        services.UpdateAchievements(GetBestWinStreakRecord(FGGameType.QuickPlay).RawRecordValue, OnARoll, LuckyStreak, MoreThanLuck);
        // Judged by the puzzle just won, which must have had all three settings on.
        if (argResults.GameConfig is { LightsOutModeOn: true, IsTimerModuleEnabled: true, IsMoveTrackerModuleEnabled: true })
        {
            services.UpdateAchievements(1, ToTheLimit);
        }

        services.UpdateAchievements(Data.ProfessorsChallenges.ChallengeArchive.GetNumCompleted(), Tinkerer, Inventor, Engineer);
    }
}
