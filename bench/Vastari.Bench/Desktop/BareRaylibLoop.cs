using System.Numerics;
using Raylib_cs;
using Vastari.Desktop.Render;
using Vastari.Platform;
using Color = Vastari.Platform.Color;

namespace Vastari.Bench.Desktop;

/// <summary>
/// The baseline: raylib alone drawing the battle-sized scene's primitives (same meshes, shader and
/// matrices, flattened once), rects and texts, with no engine in the loop.
/// </summary>
internal static class BareRaylibLoop
{
    public static int Run(int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Vastari bare raylib");
        var shader = new LightingShader();
        var meshes = new PrimitiveLibrary(shader);
        var draws = Flatten();
        var font = Raylib.LoadFontEx(Vastari.Bench.Desktop.FontFile.Find(), 18, null, 256);
        var camera = new Camera3D
        {
            Position = WorldSpace.ToRaylib(BattleSizedScene.CameraPosition),
            Target = WorldSpace.ToRaylib(BattleSizedScene.CameraTarget),
            Up = Vector3.UnitY,
            FovY = 60f,
            Projection = CameraProjection.Perspective,
        };
        var sun = Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(BattleSizedScene.SunEuler));
        var labels = Enumerable.Range(0, BattleSizedScene.Labels).Select(BattleSizedScene.LabelText).ToArray();
        var timer = new FrameTimer(60);
        for (var f = 0; f < frames + 60; f++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(48, 77, 120, 255));
            Raylib.BeginMode3D(camera);
            shader.SetLight(WorldSpace.ToRaylib(sun), Vector3.One, new Vector3(0.38f, 0.4f, 0.45f));
            meshes.ResetCount();
            foreach (var (shape, size, world, color) in draws) meshes.Draw(shape, size, world, color);
            Raylib.EndMode3D();
            for (var i = 0; i < BattleSizedScene.Rects; i++)
            {
                var (x, y, w, h) = BattleSizedScene.RectAt(i);
                Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), new Raylib_cs.Color(51, 77 + i % 5 * 25, 153, 230));
            }
            for (var i = 0; i < labels.Length; i++)
            {
                var (x, y) = BattleSizedScene.LabelAt(i);
                Raylib.DrawTextEx(font, labels[i], new Vector2(x, y), 18, 0, Raylib_cs.Color.White);
            }
            Raylib.EndDrawing();
            timer.Tick();
        }
        Console.WriteLine(timer.Summary(meshes.TrianglesDrawn));
        Raylib.CloseWindow();
        return 0;
    }

    private static List<(PrimitiveShape, Vector3, Matrix4x4, Color)> Flatten()
    {
        var draws = new List<(PrimitiveShape, Vector3, Matrix4x4, Color)>();
        foreach (var (model, position, yaw) in BattleSizedScene.Models())
        {
            var holder = SceneObject.CreateTemplate(model.Name);
            holder.Transform.Position = position;
            holder.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            var renderer = holder.AddComponent<ModelRenderer>();
            renderer.SetModel(model);
            for (var i = 0; i < model.Parts.Count; i++)
                if (model.Parts[i].Visible)
                    draws.Add((model.Parts[i].Shape, model.Parts[i].Size, renderer.PartTransforms[i].LocalToWorld, model.Parts[i].Color));
        }
        return draws;
    }
}
