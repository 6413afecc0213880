/*
 * Guards the dependency direction by reflection: the engine assembly is found through one of its
 * types, then its name, its references and its types' namespaces are checked.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Vastari.Platform;

namespace Vastari.Tests.Platform;

/// <summary>The engine is its own assembly and knows nothing of the game or the desktop backend.</summary>
public sealed class EngineBoundaryTests
{
    private static readonly Assembly Engine = typeof(SceneObject).Assembly;

    [Fact]
    public void The_engine_lives_in_its_own_assembly_apart_from_the_game()
    {
        Assert.Equal("Vastari.Platform", Engine.GetName().Name);
        Assert.NotEqual(Engine, typeof(Vastari.SaveData).Assembly);
    }

    [Fact]
    public void No_engine_type_refers_to_the_game_or_the_backend()
    {
        // Reads the references recorded in the assembly's metadata, so a forbidden one is found
        // without running any engine code.
        var referenced = Engine.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain("Vastari", referenced);
        Assert.DoesNotContain("Vastari.Desktop", referenced);
        Assert.DoesNotContain("Raylib-cs", referenced);
        // Skips compiler-generated types, and lets a type without a namespace pass by substituting
        // the expected prefix.
        Assert.All(Engine.GetTypes().Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute))), t => Assert.StartsWith("Vastari.Platform", t.Namespace ?? "Vastari.Platform"));
    }
}
