namespace Foxglove;

/// <summary>The game's achievements. The numbers are the ids in players' saves.</summary>
public enum FGSocialAchievements
{
    LockPicker = 0,
    Locksmith = 1,
    NimbleHands = 2,
    OnARoll = 3,
    LuckyStreak = 4,
    MoreThanLuck = 5,
    ToTheLimit = 6,
    Tinkerer = 7,
    Inventor = 8,
    Engineer = 9,
    ChapterOne = 10,
    ChapterTwo = 11,
    ChapterThree = 12,
    ChapterFour = 13,
    ChapterFive = 14,
    ChapterSix = 15,
    ChapterSeven = 16,
    ChapterEight = 17,
    Total = 18,
}
