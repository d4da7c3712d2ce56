using System.Text.Json;

namespace Kiln;

/// <summary>A loaded figure, shared by every <see cref="Rig"/> that shows it. It owns the atlas of its parts.</summary>
public sealed class RigData(RigDefinition argDefinition, SpriteAtlas argAtlas) : Asset
{
    public const string EXTENSION = ".rig";

    /// <summary>The atlas that lies beside the definition in a bundle.</summary>
    public const string ATLAS_NAME = "Rig_Parts";

    public RigDefinition Definition => argDefinition;

    /// <summary>The sprite of each of the definition's parts.</summary>
    internal Sprite[] Sprites { get; } = Array.ConvertAll(
        argDefinition.Parts,
        part => argAtlas.GetSprite(part.Sprite) ?? throw new ArgumentException($"The atlas lacks the part \"{part.Sprite}\"."));

    /// <summary>Reads a baked figure in the two halves of an <see cref="AssetReader"/>.</summary>
    public static Func<RigData> Read(AssetFile argFile)
    {
        var definition = ReadDefinition(argFile);
        var makeAtlas = AtlasFormat.Read(argFile.Other(ATLAS_NAME + AtlasFormat.EXTENSION));
        return () => new RigData(definition, makeAtlas()) { Name = argFile.Name };
    }

    protected override void OnDestroyed() => argAtlas.DestroyNow();

    private static RigDefinition ReadDefinition(AssetFile argFile)
    {
        try
        {
            return RigFormat.Read(argFile.ReadBytes());
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("not a rig", exception);
        }
    }
}
