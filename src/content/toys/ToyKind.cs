/*
 * Turns a design into the metadata of a playable kind, with two templates behind asset references:
 * the whole toy for the board, and the same toy in loose pieces for the shredder. Of fills in the
 * plain data first and then adds the references, whose loaders call Whole or InPieces with the
 * design's model. Both templates hold the same metadata object and share the model's meshes and
 * hulls.
 */
using Orvane.Content.Effects;
using Orvane.Content.Sound;
using Orvane.Core;
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Interaction;
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Content.Toys;

/// <summary>Makes a design into a kind that a game can load, drop onto the board and shred.</summary>
internal static class ToyKind
{
    public static ToyMetadata Of(ToyDesign design, ToyTypeGroup group, int level)
    {
        var kind = new ToyMetadata
        {
            Name = design.Id,
            ToyId = design.Id,
            ToyType = group,
            Level = level,
            UnlockLevel = level,
            Effects = ShredEffects.Of(design.Stuff),
            SoundEffect = ShredSound(design.Stuff),
        };
        // Set after the initializer, because the loader captures kind itself. The model is read
        // inside the lambda, so making a whole catalogue builds no mesh.
        kind.Toy = new AssetReference($"toys/{design.Id}", () => Whole(kind, design.Model));
        kind.MergedToy = new AssetReference($"toys/{design.Id}/merged", () => InPieces(kind, design.Model));
        return kind;
    }

    private static Template Whole(ToyMetadata kind, ToyModel model) => new(kind.Name, toy =>
    {
        toy.Tag = Tags.Toy;
        toy.Layer = Layers.Toys;
        toy.Add(new Toy { ToyMetadata = kind });
        toy.Add(new MeshRenderer { Mesh = model.Whole });
        toy.Add(new HullCollider { Hull = model.Hull, VisibleMesh = model.Whole });
        toy.Add(new Body());

        // The board switches on the one of its edition: picking into a slot bar, or dragging onto the matcher.
        toy.Add(new ToyPicker { Enabled = false });
        toy.Add(new ToyMovement { Enabled = false });
    });

    private static Template InPieces(ToyMetadata kind, ToyModel model)
    {
        // Asked for here, on the loading thread, and not in the builder below.
        var pieces = model.Pieces;
        return new Template($"{kind.Name} merged", toy =>
        {
            toy.Add(new Toy { ToyMetadata = kind });
            toy.Add(new ChildExistenceChecker());
            toy.Add(new Body { IsKinematic = true });
            foreach (var piece in pieces)
                AddPiece(toy, piece);
        });
    }

    private static void AddPiece(SceneObject toy, ToyPiece piece)
    {
        var part = toy.CreateChild("Piece");
        part.Tag = Tags.ToyPart;
        // The piece's mesh is centred on its own middle, so this offset puts it back; without it
        // the pieces would pile up at the toy's origin.
        part.Transform.LocalPosition = piece.Place;
        part.Add(new ToyPart());
        part.Add(new MeshRenderer { Mesh = piece.Mesh, Material = new Material { Color = piece.Color } });
        part.Add(new HullCollider { Hull = piece.Hull });
    }

    /// <summary>
    /// A new Stuff needs an arm here, or Of throws as soon as a kind made of it is created.
    /// </summary>
    private static AudioClip ShredSound(Stuff stuff) => stuff switch
    {
        Stuff.Soft => Sounds.ShredSoft,
        Stuff.Crunchy => Sounds.ShredCrunchy,
        Stuff.Plastic => Sounds.ShredPlastic,
        Stuff.Wood => Sounds.ShredWood,
        Stuff.Metal => Sounds.ShredMetal,
        Stuff.Rubber => Sounds.ShredRubber,
        _ => throw new ArgumentOutOfRangeException(nameof(stuff)),
    };
}
