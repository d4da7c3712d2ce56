using static Kiln.Ui;

namespace Foxglove;

/// <summary>Tools laid out on baize: a few in one row, more in two that interlock.</summary>
public sealed class EvidenceLocker : EvidenceBar
{
    private const int MOST_IN_ONE_ROW = 5;

    private CinderStaggeredGrid _stagerredGrid = null!;

    public static EvidenceLocker Of(Func<int, EvidenceContainer> argMakeSlot)
    {
        var locker = Make<EvidenceLocker>();
        return locker.Holding(locker._stagerredGrid = Make<CinderStaggeredGrid>(locker.MakeSlots(argMakeSlot)).Stretch());
    }

    public override void Initialize(int argActiveCount, EvidenceContainer.OnEvidenceSelected? argOnSelected, FGCodeBreakerCode?[]? argStartingCodes)
    {
        var count = argStartingCodes?.Length ?? 0;
        (_stagerredGrid.Spacing, _stagerredGrid.NumColumns) = count > MOST_IN_ONE_ROW ? (new Vector2(0, -50), (count + 1) / 2) : (new Vector2(25, 0), count);

        // The grid leaves a gap after its last column too.
        _stagerredGrid.At(_stagerredGrid.Spacing.X / 2, 0);
        base.Initialize(argActiveCount, argOnSelected, argStartingCodes);
    }
}
