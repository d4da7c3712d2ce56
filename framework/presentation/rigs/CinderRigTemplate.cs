namespace CinderCore.RigAnims;

/// <summary>Turns a baked figure into the template of a character: a rig, and beside it a controller that knows its sets.</summary>
public static class CinderRigTemplate
{
    /// <summary>Teaches bundles to give their figures as templates. Call it before loading one.</summary>
    public static void Register() => AssetReaders.Register(RigData.EXTENSION, Read);

    /// <summary>The template takes over the data, and frees it when it is unloaded itself.</summary>
    public static Template<CinderRigSkeletonAnimationController> For(RigData argData)
    {
        var sets = new CinderRigAnimCollection { Collection = [.. argData.Definition.Sets.Select(ToRequests)] };
        return new Template<CinderRigSkeletonAnimationController>(Build) { Name = argData.Name, Source = argData };

        CinderRigSkeletonAnimationController Build()
        {
            var figure = new SceneObject(argData.Name);
            return figure.Add(new CinderRigSkeletonAnimationController
            {
                SkeletonController = figure.Add(new Rig(argData)),
                AnimCollection = sets,
                DefaultAnimationSet = sets.Collection.FirstOrDefault(),
            });
        }
    }

    private static Func<Asset> Read(AssetFile argFile)
    {
        var makeData = RigData.Read(argFile);
        return () => For(makeData());
    }

    // No request restarts, so a character goes on breathing and holding its pose as it begins and ends a line.
    private static CinderRigAnimSet ToRequests(RigSet argSet) => new()
    {
        SetName = argSet.Name,
        Animations = [.. argSet.Animations.Select((name, track) => new CinderRigAnimParams { AnimationName = name, TrackIndex = track, LoopAnimation = true })],
    };
}
