using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>A soft dark disc on the ground under a model; its opacity is the light's shadow strength.</summary>
internal sealed unsafe class BlobShadow : IDisposable
{
    private readonly Mesh _plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
    private readonly Texture2D _texture;
    private Material _material = Raylib.LoadMaterialDefault();

    public BlobShadow()
    {
        var image = Raylib.GenImageGradientRadial(64, 64, 0.1f, new Raylib_cs.Color(0, 0, 0, 255), new Raylib_cs.Color(0, 0, 0, 0));
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetMaterialTexture(ref _material, MaterialMapIndex.Albedo, _texture);
    }

    /// <summary>Draws the disc at <paramref name="ground"/> (engine space) with <paramref name="radius"/> and <paramref name="strength"/> in [0, 1].</summary>
    public void Draw(Vector3 ground, float radius, float strength)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(255, 255, 255, (int)(Math.Clamp(strength, 0f, 1f) * 200f));
        var world = Matrix4x4.CreateScale(radius * 2.4f, 1f, radius * 2.4f) * Matrix4x4.CreateTranslation(ground + new Vector3(0, 0.01f, 0));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.DrawMesh(_plane, _material, WorldSpace.ToRaylib(world));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(_plane);
        Raylib.UnloadMaterial(_material); // also unloads the texture it holds
    }
}
