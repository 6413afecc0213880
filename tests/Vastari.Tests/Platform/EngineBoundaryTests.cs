/*
 * Guards the borders of the engine assembly by examining its compiled form. Reflection supplies
 * its name, references, namespaces and friend assemblies, and a metadata reader walks the string
 * literals in the file on disk. The tests all start from Engine, the assembly that holds
 * SceneObject, and none of them needs a running host.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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
        // The C# compiler records only references that the code uses, so this list shows real
        // dependencies and not just project settings.
        var referenced = Engine.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain("Vastari", referenced);
        Assert.DoesNotContain("Vastari.Desktop", referenced);
        Assert.DoesNotContain("Raylib-cs", referenced);
        // Compiler-generated types are left out because their namespace is not chosen in the
        // source; a type without a namespace passes through the fallback.
        Assert.All(Engine.GetTypes().Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute))), t => Assert.StartsWith("Vastari.Platform", t.Namespace ?? "Vastari.Platform"));
    }

    [Fact]
    public void The_engine_shows_its_internals_to_its_peer_backend_and_its_own_tools_but_not_to_the_game()
    {
        var friends = Engine.GetCustomAttributes<InternalsVisibleToAttribute>().Select(a => a.AssemblyName).Order().ToList();
        // The whole sorted list is compared, so a new friend assembly fails the test just as a
        // removed one does.
        Assert.Equal(["Vastari.Bench", "Vastari.Desktop", "Vastari.Endurance", "Vastari.Tests"], friends);
    }

    [Fact]
    public void No_engine_string_is_player_text_or_names_the_game()
    {
        // The literals compiled into the engine: its texts for players come from the game, with neutral defaults.
        using var file = File.OpenRead(Engine.Location);
        using var pe = new PEReader(file);
        var metadata = pe.GetMetadataReader();
        var literals = new List<string>();
        // Offset 0 of the heap holds an empty entry, so the walk starts at 1 and ends when
        // GetNextHandle returns a nil handle.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));

        Assert.Contains(literals, l => l.Contains("cannot", StringComparison.Ordinal));   // the reader sees the engine's own messages
        // Literals beginning with the engine's own namespace are allowed; any other mention of the
        // name fails, whatever its case.
        Assert.DoesNotContain(literals, l => l.Contains("Vastari", StringComparison.OrdinalIgnoreCase) && !l.StartsWith("Vastari.Platform", StringComparison.Ordinal));
        Assert.DoesNotContain(literals, l => l.IndexOfAny(PortugueseLetters) >= 0);
    }

    private static readonly char[] PortugueseLetters = "ãõçáéíóúâêôàÃÕÇÁÉÍÓÚÂÊÔÀ".ToCharArray();
}
