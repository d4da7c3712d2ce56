namespace CinderCore;

/// <summary>The headings that the framework's authored assets are filed under, and two waits that any routine may share.</summary>
public static class CinderConstants
{
    public const string CINDER_ROOT_ASSET_MENU_PATH = "Cinder Core/";
    public const string CINDER_ROOT_DATA_ASSET_MENU_PATH = CINDER_ROOT_ASSET_MENU_PATH + "Data/";
    public const string CINDER_ROOT_GRAPHICS_ASSET_MENU_PATH = CINDER_ROOT_ASSET_MENU_PATH + "Graphics/";
    public const string CINDER_ROOT_UI_ASSET_MENU_PATH = CINDER_ROOT_ASSET_MENU_PATH + "UI/";
    public const string CINDER_ROOT_ASSET_BUNDLE_MENU_PATH = CINDER_ROOT_ASSET_MENU_PATH + "AssetBundles/";
    public const string CINDER_ROOT_LOCALIZATION_MENU_PATH = CINDER_ROOT_ASSET_MENU_PATH + "Localization/";

    public static readonly CinderWaitForFrames WAIT_FOR_END_OF_FRAME = new(1);
    public static readonly CinderWaitForSeconds WAIT_FOR_ONE_SECOND = new CinderWaitForGameSeconds(1);
}
