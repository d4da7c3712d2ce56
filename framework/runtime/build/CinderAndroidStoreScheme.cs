namespace CinderCore;

/// <summary>The store that an Android build is published in.</summary>
[Flags]
public enum CinderAndroidStoreScheme
{
    GooglePlay = 1,
    Amazon = 2,
    AmazonUnderground = 4,
    SamsungStore = 8,
}
