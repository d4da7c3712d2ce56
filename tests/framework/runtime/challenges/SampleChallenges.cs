/*
 * Supplies the smallest concrete set of challenge rules the tests need: a starting date, plus an
 * archive that creates months which in turn create day records. The constructor installs an empty
 * archive, so an instance is usable at once.
 */
namespace CinderCore.Tests;

/// <summary>A daily challenge that began on 1 May 2018.</summary>
internal sealed class SampleChallenges : CinderDailyChallenges<SampleChallenges.Archive, SampleChallenges.Month, CinderDailyChallengeRecord>
{
    public SampleChallenges() => SetArchive(new Archive());

    public override DateTime GetStartingDate() => new(2018, 5, 1);

    /// <summary>
    /// The archive is rebuilt from its own JSON, so read ChallengeArchive again afterwards instead
    /// of keeping an earlier reference.
    /// </summary>
    public void SaveAndLoad() => SetArchiveFromJSON(RecordJson.ToJson(ChallengeArchive));

    internal sealed class Archive : CinderDailyChallengeArchive<Month, CinderDailyChallengeRecord>
    {
        protected override Month CreateMonthArchive(DateTime argMonthDate) => new(argMonthDate);
    }

    internal sealed class Month(DateTime argMonthDate) : CinderDailyChallengeMonthArchive<CinderDailyChallengeRecord>(argMonthDate)
    {
        protected override CinderDailyChallengeRecord CreateRecordForDay(DateTime argDate) => new(argDate);
    }
}
