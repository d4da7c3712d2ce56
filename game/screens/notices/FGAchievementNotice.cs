namespace Foxglove;

/// <summary>
/// Word of an achievement as it is earned: a card slides down below the top bar, stays a few seconds and goes by itself.
/// It lies over every screen but takes no pointer, so play goes on beneath it. Achievements earned together wait their
/// turn. It keeps its own time, in the world's seconds, so a pause, a change of screen or a soft reset doesn't stop it.
/// </summary>
public sealed partial class FGAchievementNotice : Component
{
    private const float ARRIVAL_SECONDS = 0.45f;
    private const float STAY_SECONDS = 3.2f;
    private const float DEPARTURE_SECONDS = 0.4f;

    /// <summary>How far above its place the card is while it is out of sight.</summary>
    private const float RISE = 56;

    private readonly Queue<CinderAchievementDefinition> _waiting = new();
    private CinderTweener? _motion;

    /// <summary>The achievement on the card, while one is there.</summary>
    public CinderAchievementDefinition? Shown { get; private set; }

    /// <summary>Achievements earned after the one shown, in the order they were earned.</summary>
    public IReadOnlyCollection<CinderAchievementDefinition> Waiting => _waiting;

    public void Announce(CinderAchievementDefinition argAchievement)
    {
        _waiting.Enqueue(argAchievement);
        if (Shown is null)
        {
            ShowNext();
        }
    }

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        _motion?.DoUpdate(new CinderTime(seconds, seconds));
    }

    private void ShowNext()
    {
        if (!_waiting.TryDequeue(out var achievement))
        {
            (Shown, _motion) = (null, null);
            _card.SetActive(false);
            return;
        }

        Shown = achievement;
        _emblem.Sprite = FGAchievementsUI.EmblemOf((FGSocialAchievements)achievement.ID);
        _titleLabel.SetLocalizationKey(achievement.Title);
        Place(0);
        _card.SetActive(true);
        UISounds.Confirmation();
        Move(0, 1, ARRIVAL_SECONDS, argDelay: 0, CinderTweener.TweenEasing.CubeOut, _ => Leave());
    }

    private void Leave() => Move(1, 0, DEPARTURE_SECONDS, STAY_SECONDS, CinderTweener.TweenEasing.CubeIn, _ => ShowNext());

    // Ticked here rather than by the tweener manager, which a soft reset empties without a word to those it held.
    private void Move(float argFrom, float argTo, float argSeconds, float argDelay, CinderTweener.TweenEasing argEasing, OnTweenCompletedCallback argThen) =>
        _motion = new CinderValueTweener(argFrom, argTo, Place, argSeconds, argDelay, argThen, argEasing, argUseWorldTime: true);

    /// <summary>Puts the card on its way in, from out of sight at 0 to settled at 1.</summary>
    private void Place(float argShown)
    {
        _cardGroup.Alpha = argShown;
        _card.Transform.AnchoredPosition = new Vector2(0, HANG_Y + ((1 - argShown) * RISE));
    }
}
