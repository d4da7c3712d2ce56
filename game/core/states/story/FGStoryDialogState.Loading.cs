/*
 * Prepares a conversation in a chain of callbacks that starts once the screen is black and ends in
 * OnSubDialogReadyToPlay, which starts the lines. Each stage begins the next: the dialog asset,
 * the room bundle, then a batch of character rigs. The later callbacks check _hasEnded, since they
 * can still arrive after the player has skipped. Payloads are held in _resourceWrapper and
 * released after each conversation, while the models in _instantiatedModels live on for the next
 * one.
 */
using CinderCore.RigAnims;

namespace Foxglove;

// Loads one conversation while the screen is black: its lines, then its room, then its cast. A conversation that is
// missing is passed over; a room or a character that is missing is done without.
public abstract partial class FGStoryDialogState
{
    private readonly DialogResourceWrapper _resourceWrapper = new();
    /// <summary>
    /// LoadCharacters removes those who are not in the next cast, and OnCharacterLoaded adds those
    /// who are new to it.
    /// </summary>
    private readonly Dictionary<FGCharacters, CinderRigSkeletonAnimationController> _instantiatedModels = [];

    private void OnScreenFadedToBlack()
    {
        UI.DismissLoadingScreen();
        var path = _dialogToPlay[_currentDialogIndex];
        _resourceWrapper.LoadedDialog =
            CinderResourceManager.Instance.LoadFromEngineResources<FGStoryModeDialog>(new CinderEngineResourceRequest(path, ResourceLoadStyle.Sync));
        // Covers a failed load, a missing database and one without conversations.
        // OnSubDialogReadyToPlay relies on this check when it reads Conversations[0].
        if (_resourceWrapper.LoadedDialog?.Fetch() is not { DialogDB.Conversations.Count: > 0 } dialog)
        {
            CinderLog.LogError($"The conversation {path} is missing, and is passed over.");
            // Moves the index on, so the next conversation is faded to, or the list ends if this
            // was the last.
            OnSubDialogCompleted();
            return;
        }

        // StartConversation is given only a title, so the runner must have the database by then.
        _dialogSystemController.AddDatabase(dialog.DialogDB);
        LoadLocation(dialog);
    }

    private void LoadLocation(FGStoryModeDialog argDialog)
    {
        // Two conversations in a row at the same location keep the room loaded between them.
        if (FGSceneLoaderHelper.LastLoadedLoaction != argDialog.Location)
        {
            FGSceneLoaderHelper.UnloadLastLoadedLocation();
        }

        FGSceneLoaderHelper.LoadLocationAssetBundle(argDialog.Location, room => OnLocationLoaded(argDialog, room), argSaveAsLast: true);
    }

    private void OnLocationLoaded(FGStoryModeDialog argDialog, CinderResourcePayload<AssetBundle> argRoom)
    {
        if (_hasEnded)
        {
            return;
        }

        _resourceWrapper.BackgroundBundle = argRoom;
        var bundle = argRoom.Fetch();
        _screen.SetSceneBackground(FGSceneLoaderHelper.GetLocationBackgroundFromBundle(bundle, argDialog.Location, Position, FollowsThePuzzle));
        _screen.SetTiledBackground(FGSceneLoaderHelper.GetLocationPatternFromBundle(bundle));
        LoadCharacters(argDialog);
    }

    private void LoadCharacters(FGStoryModeDialog argDialog)
    {
        using var cast = PooledList<FGCharacters>.Create();
        FGCharacterLoaderHelper.GetListOfCharactersFromBitFlag(argDialog.Characters, cast);
        // With models for A and B and a cast of B and C, A is destroyed, B is kept and C is built
        // once its rig arrives. ToList is needed because the loop removes entries from the
        // dictionary it was reading.
        foreach (var leaving in _instantiatedModels.Keys.Except(cast).ToList())
        {
            // A quick reader can finish a conversation while someone is still sliding on or off.
            _screen.CancelTweens();
            _instantiatedModels[leaving].SceneObject.Destroy();
            _instantiatedModels.Remove(leaving);
        }

        foreach (var character in cast)
        {
            // The rig is requested even for a character whose model exists, so the wrapper holds a
            // payload for the whole cast until Cleanup.
            _resourceWrapper.LoadedCharacters.Add(FGCharacterLoaderHelper.LoadCharacterBundle(character, rig => OnCharacterLoaded(character, rig)));
        }

        // The batch gets its own copy of the list, because Cleanup clears LoadedCharacters and a
        // skip can cause that while rigs are still loading.
        new CinderBatchProcess(_ => OnCharactersLoaded(argDialog), [.. _resourceWrapper.LoadedCharacters]).DoStart();
    }

    private void OnCharacterLoaded(FGCharacters argCharacter, CinderResourcePayload<Template> argRig)
    {
        if (_hasEnded)
        {
            return;
        }

        var template = argRig.Fetch();
        // A character who stays from the last conversation keeps the model already made, and the
        // rig that was loaded again adds no second one.
        if (!_instantiatedModels.GetValueOrDefault(argCharacter).Exists() && FGCharacterLoaderHelper.InstantiateCharacter(template) is { } model)
        {
            _instantiatedModels[argCharacter] = model.Hidden();
        }
    }

    private void OnCharactersLoaded(FGStoryModeDialog argDialog)
    {
        if (_hasEnded)
        {
            return;
        }

        CinderResourceManager.Instance.UnloadUnusedManagedResources();
        _screen.SetCharacterModels(_instantiatedModels);

        // The last conversation may have ended in the dark.
        _screen.ShowDarkeningView(false);
        OnSubDialogReadyToPlay(argDialog);
    }

    /// <summary>What the current conversation has loaded.</summary>
    private sealed class DialogResourceWrapper
    {
        public CinderResourcePayload<FGStoryModeDialog>? LoadedDialog { get; set; }

        public CinderResourcePayload<AssetBundle>? BackgroundBundle { get; set; }

        public List<CinderResourcePayload<Template>?> LoadedCharacters { get; } = [];

        // The room and the rigs stay loaded: they are still on screen, and often wanted next.
        public void Cleanup()
        {
            BackgroundBundle?.Return(false);
            LoadedCharacters.ForEach(rig => rig?.Return(false));
            LoadedCharacters.Clear();
            // The dialog is disposed of, not just returned. OnSubDialogCompleted therefore takes
            // its database out of the runner before it calls Cleanup.
            CinderResourceManager.Instance.ForceDisposePayload(LoadedDialog);
            (BackgroundBundle, LoadedDialog) = (null, null);
        }
    }
}
