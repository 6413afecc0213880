using System.Numerics;
using Vastari.Desktop.Demo;
using Vastari.Platform;

namespace Vastari.Bench.Desktop;

/// <summary>
/// What a battle draws: two monster models facing each other, props to make 30 meshes in all, a lit
/// floor, 200 UI rects and 50 labels. Built once through the engine and, for the bare loop, flattened
/// into plain draw lists.
/// </summary>
internal static class BattleSizedScene
{
    public const string Name = "BenchBattle";
    public const int Rects = 200;
    public const int Labels = 50;

    public static readonly Vector3 CameraPosition = new(0, 3.2f, -7.5f);
    public static readonly Vector3 CameraTarget = new(0, 0.9f, 0);
    public static readonly Vector3 SunEuler = new(50, 30, 0);

    public static void Register() => SceneManager.Register(Name, Build);

    /// <summary>The models of the scene (two monsters and the props), with their placements.</summary>
    public static IEnumerable<(ModelDefinition Model, Vector3 Position, float Yaw)> Models()
    {
        var monster = DemoModels.Creature();
        yield return (monster, new Vector3(-2f, 0, 0), 60f);
        yield return (monster, new Vector3(2f, 0, 0), -60f);
        yield return (Props(), Vector3.Zero, 0f);
    }

    /// <summary>Label i's text (accents included, as in the game's HUD).</summary>
    public static string LabelText(int i) => $"Ação {i}: 12/40";

    /// <summary>Rect i's screen rectangle at 1280×720 (a grid along the bottom, like HUD bars and buttons).</summary>
    public static (float X, float Y, float W, float H) RectAt(int i) => (20 + i % 20 * 62, 430 + i / 20 * 28, 56, 22);

    public static (float X, float Y) LabelAt(int i) => (20 + i % 10 * 124, 20 + i / 10 * 30);

    private static ModelDefinition Props()
    {
        var model = DemoModels.Ground();
        model.Name = "bench-props";
        var stone = new Color(0.55f, 0.55f, 0.6f);
        PrimitiveShape[] shapes = [PrimitiveShape.Box, PrimitiveShape.Cylinder, PrimitiveShape.Sphere, PrimitiveShape.Cone, PrimitiveShape.Box];
        for (var i = 0; i < shapes.Length; i++)
            model.Parts.Add(new ModelPart { Name = $"prop{i}", Shape = shapes[i], Color = stone, Position = new Vector3(-4 + i * 2, 0.4f, 3.5f), Size = new Vector3(0.8f) });
        return model;
    }

    private static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = CameraPosition;
        camera.Transform.LookAt(CameraTarget);
        camera.AddComponent<Camera>();
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEulerAngles = SunEuler;
        sun.AddComponent<Light>();
        foreach (var (model, position, yaw) in Models())
        {
            var o = new SceneObject(model.Name);
            o.Transform.Position = position;
            o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            o.AddComponent<ModelRenderer>().SetModel(model);
            o.AddComponent<Animator>();
        }
        var canvas = Ui.CreateCanvas("Hud");
        for (var i = 0; i < Rects; i++)
        {
            var (x, y, w, h) = RectAt(i);
            Ui.CreateImage(canvas, $"Rect{i}", new Color(0.2f, 0.3f + i % 5 * 0.1f, 0.6f, 0.9f)).Rect.Place(Alignment.TopLeft, new Vector2(x, y), new Vector2(w, h));
        }
        for (var i = 0; i < Labels; i++)
        {
            var (x, y) = LabelAt(i);
            Ui.CreateLabel(canvas, $"Label{i}", LabelText(i), 18, Alignment.TopLeft).Rect.Place(Alignment.TopLeft, new Vector2(x, y), new Vector2(120, 26));
        }
    }
}
