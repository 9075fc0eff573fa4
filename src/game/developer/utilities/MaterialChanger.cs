/*
 * Collects the material of each renderer at start, and ChangeMaterials later writes newTexture
 * into all of them.
 */
using Orvane.Engine.Graphics;

/// <summary>Gives a set of renderers a new picture, all at once.</summary>
public sealed class MaterialChanger : Behaviour
{
    public required MeshRenderer[] renderers { get; init; }

    public Sprite? newTexture { get; set; }

    public List<Material> mats { get; } = [];

    public void ChangeMaterials()
    {
        // Null leaves every material with the texture it already has.
        if (newTexture is null)
            return;
        foreach (var material in mats)
            material.Texture = newTexture;
    }

    protected override void OnStart()
    {
        foreach (var renderer in renderers)
            mats.Add(renderer.Material);
    }
}
