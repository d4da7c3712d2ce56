/*
 * Reads rigs from JSON bytes and writes them back, comparing the bytes so that a member lost,
 * reordered or spelt differently shows up. One test uses a small hand-written rig, another a whole
 * puppet. The last takes the hand-written rig and spoils a single member at a time, expecting the
 * reader to throw.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quibbleworth.Testing;

namespace Kiln.Tests;

/// <summary>The baked form of a figure, which the baker writes and the game reads.</summary>
public sealed class RigFormatTests
{
    /// <summary>
    /// The order of members and the spelling of numbers matter here, since the writer's output is
    /// compared with this text byte for byte. Enums are stored as numbers: Property 2 is read as
    /// Turn and Ease 5 as BackOut.
    /// </summary>
    private const string LEANING_POST = """
        {"Bones":[{"Name":"root","Parent":-1,"Pivot":{"X":0,"Y":12.5}}],"Slots":[{"Name":"face","Attachments":["calm","cross"]}],
        "Parts":[{"Sprite":"post","Bone":0,"ShownWith":[{"Slot":0,"Attachment":1}],"Corner":{"X":-3,"Y":0.25}}],
        "Animations":[{"Name":"Lean","Duration":2,"RepeatFrom":0.5,"MixSeconds":0.2,"Channels":[{"Target":0,"Property":2,"Keys":[{"Time":0,"Value":-7.5,"Ease":5}]}]}],
        "Sets":[{"Name":"Idle","Animations":["Lean"]}],"Density":1.5,"IsCutOff":true}
        """;

    [Fact]
    public void EveryMemberIsReadAndWrittenBackTheSame()
    {
        // The line breaks serve the layout of the source alone; the writer puts out a single line,
        // so they are removed before comparing.
        var json = Encoding.UTF8.GetBytes(LEANING_POST.ReplaceLineEndings(""));
        var rig = RigFormat.Read(json);

        Assert.Equal(
            ("root", 12.5f, "cross", new RigChoice(0, 1), -3f, 0.2f, RigProperty.Turn, Ease.BackOut, "Lean", 1.5f, true),
            (rig.Bones[0].Name, rig.Bones[0].Pivot.Y, rig.Slots[0].Attachments[1], rig.Parts[0].ShownWith[0], rig.Parts[0].Corner.X,
                rig.Animations[0].MixSeconds, rig.Animations[0].Channels[0].Property, rig.Animations[0].Channels[0].Keys[0].Ease,
                rig.Sets[0].Animations[0], rig.Density, rig.IsCutOff));
        Assert.Equal(json, RigFormat.Write(rig));
    }

    [Fact]
    public void AWholeFigureSurvivesTheRoundTrip()
    {
        var baked = RigFormat.Write(Puppet.Make(argIsCutOff: true).Definition);

        Assert.Equal(baked, RigFormat.Write(RigFormat.Read(baked)));
        // Dropping the last byte leaves the outermost object unclosed, and the line after it gives
        // valid JSON whose root is an array; both must throw.
        Assert.ThrowsAny<JsonException>(() => RigFormat.Read(baked[..^1]));
        Assert.ThrowsAny<JsonException>(() => RigFormat.Read("[]"u8.ToArray()));
    }

    [Theory]
    [InlineData("Bones", null)]
    [InlineData("Bones", "null")]
    [InlineData("Bones", "{}")]
    [InlineData("Bones", """[{"Name":"root","Parent":"none","Pivot":{"X":0,"Y":0}}]""")]
    [InlineData("Bones", """[{"Name":"root","Parent":99999999999,"Pivot":{"X":0,"Y":0}}]""")]
    [InlineData("Bones", """[{"Name":"root","Parent":-1,"Pivot":{"X":0}}]""")]
    [InlineData("Density", "\"1.5\"")]
    [InlineData("IsCutOff", "1")]
    public void AMissingOrIllFormedMemberIsRefused(string argMember, string? argReplacement)
    {
        var rig = JsonNode.Parse(LEANING_POST)!.AsObject();
        rig.Remove(argMember);
        // A null argument leaves the member out altogether, while the string "null" puts it back
        // with a JSON null as its value. The two are separate cases and both are refused.
        if (argReplacement is not null)
        {
            rig[argMember] = JsonNode.Parse(argReplacement);
        }

        Assert.ThrowsAny<JsonException>(() => RigFormat.Read(Encoding.UTF8.GetBytes(rig.ToJsonString())));
    }
}
