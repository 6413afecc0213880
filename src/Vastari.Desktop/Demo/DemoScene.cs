using System.Numerics;
using Vastari.Platform;

namespace Vastari.Desktop.Demo;

/// <summary>
/// The engine showcase behind --demo, a small scene that shows the backend at work: a lit,
/// animated primitive model on a floor, a particle effect that replays, a 3D label, a UI panel
/// with accented text and a button that switches the light, and a photo camera with its own target (key P).
/// </summary>
internal static class DemoScene
{
    public const string Name = "DesktopDemo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 2.6f, -6.5f);
        camera.Transform.LookAt(new Vector3(0, 1.1f, 0));
        camera.AddComponent<Camera>().Background = new Color(0.45f, 0.68f, 0.9f);

        var sun = new SceneObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50, 30, 0);
        var light = sun.AddComponent<Light>();
        light.ShadowStrength = 0.8f;

        new SceneObject("Ground").AddComponent<ModelRenderer>().SetModel(DemoModels.Ground());

        var creature = new SceneObject("Creature");
        creature.Transform.LocalEulerAngles = new Vector3(0, 200, 0);
        var model = creature.AddComponent<ModelRenderer>();
        model.SetModel(DemoModels.Creature());
        creature.AddComponent<Animator>();

        // Under the pivot, the label rides along with the model's whole-body animation.
        var label = new SceneObject("Label", model.Pivot);
        label.Transform.LocalPosition = new Vector3(0, 2.7f, 0);
        var text = label.AddComponent<WorldText>();
        text.Text = "Olá, Vastari!";
        text.Size = 0.35f;

        var fx = new SceneObject("Sparkles");
        fx.Transform.Position = new Vector3(1.8f, 0.2f, 0.5f);
        var effect = fx.AddComponent<ParticleEffect>();
        foreach (var e in DemoModels.Sparkles()) effect.AddEmitter(e);
        fx.SetActive(false);

        DemoHud.Build(light, model.Model!);
        DemoPhotographer.Create(new Vector3(2.5f, 1.8f, -4f), new Vector3(0, 1.2f, 0));
        new SceneObject("Director").AddComponent<DemoDirector>().Wire(fx, creature.GetComponent<Animator>()!);
    }
}
