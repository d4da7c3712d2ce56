namespace Foxglove;

/// <summary>The rooms of the manor. <see cref="TotalPlayable"/> counts them, and also stands for no room.</summary>
public enum FGLocations
{
    EvisOffice,
    DinningHall,
    ArtGallery,
    YuusRoom,
    MusicRoom,
    Hallway,
    Lab,
    Kitchen,
    TotalPlayable,
}
