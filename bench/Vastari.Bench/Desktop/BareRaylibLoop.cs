using System.Numerics;
using Raylib_cs;
using Vastari.Desktop.Render;
using Vastari.Desktop.Stats;

namespace Vastari.Bench.Desktop;

/// <summary>
/// The baseline: raylib alone drawing a given load — lit raylib-generated spheres adding up to the
/// triangle count, rectangles and text lines — with no engine in the loop, timed by the game's own
/// frame statistics so both sides are measured alike.
/// </summary>
internal static unsafe class BareRaylibLoop
{
    private const int Columns = 8;
    private const string Label = "Ação 12/40";

    public static int Run(SceneLoad load, int frames, string statsPath)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Vastari bare raylib");
        GlDrawCounter.Install();
        var stats = new FrameStatistics(statsPath, () => true);
        var shader = new LightingShader();
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        var sphere = Raylib.GenMeshSphere(0.5f, 14, 18);
        // The game's count holds its UI's triangles too (two a quad, two a glyph): the spheres make up the rest, so
        // the loop draws as many triangles as the game did, not its own rectangles and text on top of them.
        var uiTriangles = 2 * load.Quads + 2 * Glyphs(Label) * load.Texts;
        var (whole, rest) = Math.DivRem(Math.Max(0, load.Triangles - uiTriangles), sphere.TriangleCount);
        // The last sphere draws only the remaining triangles, so the total matches exactly.
        var partial = sphere;
        partial.VertexCount = rest * 3;
        partial.TriangleCount = rest;
        var font = Raylib.LoadFontEx(FontFile.Find(), 18, null, 256);
        var camera = new Camera3D
        {
            Position = new Vector3(0, 3.2f, -7.5f),
            Target = new Vector3(0, 0.9f, 0),
            Up = Vector3.UnitY,
            FovY = 60f,
            Projection = CameraProjection.Perspective,
        };
        var sun = Vector3.Normalize(new Vector3(0.45f, -1f, 0.6f));
        for (var f = 0; f < frames; f++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(140, 194, 237, 255));
            Raylib.BeginMode3D(camera);
            shader.SetLight(sun, Vector3.One, new Vector3(0.45f, 0.48f, 0.55f));
            for (var i = 0; i <= whole; i++)
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(80 + i * 37 % 170, 160, 90, 255);
                var at = Matrix4x4.CreateTranslation(-5.25f + i % Columns * 1.5f, 0.5f + i / Columns * 1.2f, 0f);
                if (i < whole) Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(at));
                else if (rest > 0) Raylib.DrawMesh(partial, material, Matrix4x4.Transpose(at));
            }
            Raylib.EndMode3D();
            for (var i = 0; i < load.Quads; i++)
                Raylib.DrawRectangleRec(new Rectangle(20 + i % 20 * 62, 430 + i / 20 % 10 * 28, 56, 22), new Color(51, 77 + i % 5 * 25, 153, 230));
            for (var i = 0; i < load.Texts; i++)
                Raylib.DrawTextEx(font, Label, new Vector2(20 + i % 10 * 124, 20 + i / 10 % 12 * 30), 18, 0, Color.White);
            Raylib.EndDrawing();
            stats.FramePresented(load.Quads, load.Texts);
        }
        stats.TryWrite();
        Raylib.UnloadFont(font);
        Raylib.UnloadMesh(sphere);
        material.Shader = default;
        Raylib.UnloadMaterial(material);
        shader.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    // raylib draws a quad for every character but spaces and tabs.
    private static int Glyphs(string text) => text.Count(c => c is not (' ' or '\t'));
}
