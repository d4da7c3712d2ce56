namespace Foxglove;

/// <summary>What a conversation can have done before a line. A baked conversation holds these by name.</summary>
internal enum FGDialogCommand
{
    SetCharacterInLeftSlot,
    SetCharacterInRightSlot,
    SlideCharacterIntoLeftSlot,
    SlideCharacterIntoRightSlot,
    PlayAnimationSetInLeftSlot,
    PlayAnimationSetInRightSlot,
    ShowDarkeningView,
    PlayMusic,
}
