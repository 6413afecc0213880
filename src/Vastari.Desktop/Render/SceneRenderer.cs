using System.Numerics;
using Raylib_cs;
using Vastari.Desktop.Text;
using Vastari.Platform;
using Camera = Vastari.Platform.Camera;
using Transform = Vastari.Platform.Transform;
using Color = Vastari.Platform.Color;

namespace Vastari.Desktop.Render;

/// <summary>
/// Draws the 3D world through one camera: the static models merged into one batch, every other model one
/// merged mesh per bone with an ink outline, the sky where nothing stands, blob shadows under models,
/// particles, then the 3D text labels over them. Knows nothing of the UI beyond the screen rects it will cover.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Width of the moving models' ink outlines at a 720-pixel-high picture; it grows with the picture.</summary>
    private const float OutlinePixels = 2f;

    /// <summary>A portrait's rim light, whatever the scene's.</summary>
    private const float PortraitRim = 0.5f;

    /// <summary>Just in front of the far plane in clip space: behind everything drawn, in front of the cleared depth.</summary>
    private const float SkyDepth = 0.9999f;

    private readonly LightingShader _shader = new();
    private readonly OutlinePass _outline = new();
    private readonly PrimitiveLibrary _primitives;
    private readonly ModelMeshCache _models;
    private readonly StaticBatch _static;
    private readonly BlobShadow _shadow = new();
    private readonly ParticleRenderer _particles = new();
    private readonly WorldTextRenderer _texts;

    public SceneRenderer(FontLibrary fonts)
    {
        _primitives = new PrimitiveLibrary(_shader);
        _models = new ModelMeshCache(_primitives);
        _static = new StaticBatch(_primitives);
        _texts = new WorldTextRenderer(fonts);
    }

    /// <summary>Call once a frame, before drawing it.</summary>
    public void NextFrame() => _models.NextFrame();

    /// <summary>The raylib camera matching <paramref name="camera"/>.</summary>
    public static Camera3D ToRaylib(Camera camera)
    {
        var t = camera.Transform;
        return new Camera3D
        {
            Position = WorldSpace.ToRaylib(t.Position),
            Target = WorldSpace.ToRaylib(t.Position + t.Forward),
            Up = WorldSpace.ToRaylib(t.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    /// <summary>
    /// Draws everything the camera sees into the current target, sized <paramref name="width"/>×<paramref name="height"/>,
    /// except under <paramref name="occluders"/>: rects of the target (whole pixels) that will be painted over opaque.
    /// </summary>
    public void Draw(Camera camera, int width, int height, IReadOnlyList<Rect>? occluders = null)
    {
        if (camera.Clear == CameraClear.SolidColor) Raylib.ClearBackground(PrimitiveLibrary.ToRaylib(camera.Background.WithAlpha(1f)));
        var view = ToRaylib(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(view);
        if (occluders is { Count: > 0 }) MaskDepth(occluders, width, height);
        SetLight();
        var background = camera.Background;
        _shader.SetView(view.Position, RenderSettings.FogStart, RenderSettings.FogEnd, new Vector3(background.R, background.G, background.B));
        _shader.SetWind((float)GameTime.Time, RenderSettings.Sway);
        var active = ModelRenderer.Active;
        // The moving models and their outlines first: they stand in front of the scenery, which then loses the pixels
        // they cover to the depth test. See-through models wait for what they are seen over.
        _shader.SetRim(RenderSettings.RimStrength);
        for (var i = 0; i < active.Count; i++)
            if (!active[i].Static) DrawMerged(active[i], translucent: false);
        _outline.Begin(OutlinePixels * height / 720f, width, height);
        for (var i = 0; i < active.Count; i++)
            if (!active[i].Static) DrawMerged(active[i], outline: true);
        _outline.End();
        _shader.SetRim(0f);
        _static.Draw(active);
        _shader.SetRim(RenderSettings.RimStrength);
        for (var i = 0; i < active.Count; i++)
            if (!active[i].Static) DrawMerged(active[i], translucent: true);
        if (camera.Clear == CameraClear.SolidColor) DrawSky(camera.Background.WithAlpha(1f));
        var light = Light.Main;
        if (light != null && light.ShadowStrength > 0f)
        {
            for (var i = 0; i < active.Count; i++)
                if (active[i].CastShadow && active[i].Model is { ShadowRadius: > 0f } model)
                    _shadow.Add(active[i].Transform.Position, model.ShadowRadius * MaxHorizontalScale(active[i].Transform), light.ShadowStrength);
            _shadow.Flush();
        }
        _particles.Draw(view, ParticleEffect.Active);
        Raylib.EndMode3D();
        _texts.Draw(view, camera.FieldOfView, width, height);
    }

    /// <summary>
    /// Draws one model alone (a portrait) lit from the upper left front, whatever the scene's light;
    /// with <paramref name="flat"/> every part is that colour, unlit (a silhouette); else outlined as in the world.
    /// <paramref name="size"/> is the square target's side, drawn at twice the size shown.
    /// </summary>
    public void DrawModelOnly(ModelRenderer renderer, Camera3D view, Color? flat, int size)
    {
        Raylib.BeginMode3D(view);
        _shader.SetView(view.Position, 0f, 0f, Vector3.Zero);
        _shader.SetRim(PortraitRim);
        if (flat != null) _shader.SetLight(-Vector3.UnitY, Vector3.Zero, Vector3.One);
        else _shader.SetLight(WorldSpace.ToRaylib(Vector3.Normalize(new Vector3(0.5f, -0.7f, -0.6f))), new Vector3(0.85f), new Vector3(0.45f));
        DrawModel(renderer, flat);
        if (flat == null)
        {
            _outline.Begin(OutlinePixels * 2f, size, size);
            DrawMerged(renderer, outline: true);
            _outline.End();
        }
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        _particles.Dispose();
        _shadow.Dispose();
        _outline.Dispose();
        _static.Dispose();
        _models.Dispose();
        _primitives.Dispose();
        _shader.Dispose();
    }

    // Fills the occluded rects of the depth buffer at the near plane, writing no colour: the rasterizer then rejects
    // the hidden fragments before shading them. Drawn in clip space, with both matrices set to identity meanwhile.
    private static void MaskDepth(IReadOnlyList<Rect> occluders, int width, int height)
    {
        var modelView = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < occluders.Count; i++)
        {
            var r = occluders[i];
            var (left, right) = (2f * r.X / width - 1f, 2f * r.Right / width - 1f);
            var (top, bottom) = (1f - 2f * r.Y / height, 1f - 2f * r.Bottom / height);
            Rlgl.Vertex3f(left, top, -1f);
            Rlgl.Vertex3f(left, bottom, -1f);
            Rlgl.Vertex3f(right, bottom, -1f);
            Rlgl.Vertex3f(right, top, -1f);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.SetMatrixProjection(projection);
    }

    private void SetLight()
    {
        var light = Light.Main;
        var ambient = RenderSettings.AmbientColor;
        var ambientRgb = new Vector3(ambient.R, ambient.G, ambient.B);
        if (light == null)
        {
            _shader.SetLight(-Vector3.UnitY, Vector3.Zero, ambientRgb);
            return;
        }
        var c = light.Color;
        _shader.SetLight(WorldSpace.ToRaylib(light.Direction), new Vector3(c.R, c.G, c.B) * light.Intensity, ambientRgb);
    }

    // The sky's gradient from the top of the picture down to its middle, over the horizon colour the clear left. Drawn
    // after everything opaque, at the far plane with the depth test on, so only the pixels still showing sky are
    // shaded: on a software rasterizer a quad over half the screen costs its every pixel.
    private static void DrawSky(Color horizon)
    {
        if (RenderSettings.SkyTop is not { } top) return;
        Rlgl.DrawRenderBatchActive();
        var modelView = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthMask();
        var (high, low) = (PrimitiveLibrary.ToRaylib(top.WithAlpha(1f)), PrimitiveLibrary.ToRaylib(horizon));
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(high.R, high.G, high.B, 255);
        Rlgl.Vertex3f(-1f, 1f, SkyDepth);
        Rlgl.Color4ub(low.R, low.G, low.B, 255);
        Rlgl.Vertex3f(-1f, 0f, SkyDepth);
        Rlgl.Vertex3f(1f, 0f, SkyDepth);
        Rlgl.Color4ub(high.R, high.G, high.B, 255);
        Rlgl.Vertex3f(1f, 1f, SkyDepth);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.SetMatrixProjection(projection);
    }

    // The model's meshes, or its outline's; with translucent given, only if the model's see-through is that.
    private void DrawMerged(ModelRenderer renderer, bool outline = false, bool? translucent = null)
    {
        if (renderer.Model == null || renderer.Pivot == null) return;
        var merged = _models.Get(renderer, coarse: outline);
        if (translucent is { } wanted && merged.Translucent != wanted) return;
        foreach (var (part, meshes) in merged.Bones)
        {
            var bone = ModelMesh.BoneTransform(renderer, part);
            if (!bone.SceneObject.ActiveInHierarchy) continue;
            foreach (var mesh in meshes)
                if (outline) _outline.Draw(mesh, bone.LocalToWorld);
                else _primitives.DrawBuilt(mesh, bone.LocalToWorld);
        }
    }

    // Part by part: portraits draw a model alone, and silhouettes in one flat colour.
    private void DrawModel(ModelRenderer renderer, Color? flat = null)
    {
        var model = renderer.Model;
        if (model == null) return;
        var parts = renderer.PartTransforms;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = model.Parts[i];
            if (!part.Visible || !parts[i].SceneObject.ActiveInHierarchy) continue;
            _primitives.Draw(part.Shape, part.Size, parts[i].LocalToWorld, flat ?? part.Color);
        }
    }

    private static float MaxHorizontalScale(Transform t)
    {
        var s = t.LossyScale;
        return Math.Max(Math.Abs(s.X), Math.Abs(s.Z));
    }
}
