/*
 * Turns what a RigState is playing into a matrix and an opacity for each bone and an attachment
 * for each slot. Pose rebuilds all of them from nothing, so no pose depends on the one before.
 * PositionOf and AttachmentOf pose by themselves, while MatrixOf and OpacityOf read the arrays as
 * they are and need a call of Pose first. A change of flip or tint invalidates the stage.
 */
namespace Kiln;

/// <summary>The bones and slots of one figure, as its tracks pose them.</summary>
public sealed class Skeleton(RigDefinition argDefinition, RigState argState)
{
    private readonly BonePose[] _poses = new BonePose[argDefinition.Bones.Length];
    private readonly Matrix3x2[] _matrices = new Matrix3x2[argDefinition.Bones.Length];
    private readonly float[] _opacities = new float[argDefinition.Bones.Length];
    private readonly int[] _attachments = new int[argDefinition.Slots.Length];

    public bool FlipX { get; set => field = Shown(value); }

    public bool FlipY { get; set => field = Shown(value); }

    /// <summary>Multiplied into every part.</summary>
    public Color Tint { get; set => field = Shown(value); } = Color.White;

    /// <summary>Where a bone's pivot is now, in the rig's local units.</summary>
    public Vector2 PositionOf(string argBone)
    {
        Pose();
        var bone = Array.FindIndex(argDefinition.Bones, each => each.Name == argBone);
        return bone >= 0
            ? Vector2.Transform(argDefinition.Bones[bone].Pivot, _matrices[bone])
            : throw new ArgumentException($"The rig has no bone \"{argBone}\".", nameof(argBone));
    }

    /// <summary>The attachment that a slot shows now.</summary>
    public string AttachmentOf(string argSlot)
    {
        Pose();
        var slot = Array.FindIndex(argDefinition.Slots, each => each.Name == argSlot);
        return slot >= 0
            ? argDefinition.Slots[slot].Attachments[_attachments[slot]]
            : throw new ArgumentException($"The rig has no slot \"{argSlot}\".", nameof(argSlot));
    }

    internal void Pose()
    {
        // A cleared BonePose would have a scale and opacity of zero, so the constructor's values
        // are copied in. Attachments can be cleared, as 0 is the slot's first.
        Array.Fill(_poses, new BonePose());
        Array.Clear(_attachments);
        // Upward order lets a higher track overwrite the attachments chosen by a lower one.
        for (var track = 0; track < argState.Tracks.Count; track++)
        {
            Mix(argState.Tracks[track]);
        }

        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        for (var index = 0; index < _poses.Length; index++)
        {
            var (_, parent, pivot) = argDefinition.Bones[index];
            // A bone's own movement comes first, then its parent's finished matrix, which exists
            // already because parents precede children. The flip enters at the root and reaches
            // the others through it.
            _matrices[index] = _poses[index].About(pivot) * (parent < 0 ? flip : _matrices[parent]);
            // Summed opacities can leave the range from 0 to 1, so each is clamped before it is
            // multiplied by the parent's.
            _opacities[index] = Scalar.Clamp01(_poses[index].Opacity) * (parent < 0 ? 1 : _opacities[parent]);
        }
    }

    internal ref readonly Matrix3x2 MatrixOf(RigPart argPart) => ref _matrices[argPart.Bone];

    internal float OpacityOf(RigPart argPart)
    {
        // Every listed slot must show its listed attachment; a part with an empty list depends on
        // its bone's opacity alone.
        foreach (var (slot, attachment) in argPart.ShownWith)
        {
            if (_attachments[slot] != attachment)
            {
                return 0;
            }
        }

        return _opacities[argPart.Bone];
    }

    private static T Shown<T>(T argValue)
    {
        Stage.Invalidate();
        return argValue;
    }

    private void Mix(RigPlayback? argCurrent)
    {
        var weightLeft = 1f;
        // Goes from the newest playback back through those it is replacing, each taking its share
        // of the weight left. With shares of 0.25, 0.5 and 1, the weights are 0.25, 0.375 and
        // 0.375. The last has no outgoing playback, so its share is 1 and the weights add up to 1.
        for (var playback = argCurrent; playback is not null; playback = playback.Outgoing)
        {
            var (time, weight) = (playback.TimeInAnimation, weightLeft * playback.Share);
            weightLeft -= weight;
            foreach (var channel in playback.Animation.Channels)
            {
                if (channel.Property != RigProperty.Show)
                {
                    _poses[channel.Target].Add(channel.Property, channel.ValueAt(time), weight);
                }
                else if (playback == argCurrent)
                {
                    // An attachment can't be blended, so the newest playback alone chooses it,
                    // from the start of its mix.
                    _attachments[channel.Target] = (int)channel.ValueAt(time);
                }
            }
        }
    }
}
