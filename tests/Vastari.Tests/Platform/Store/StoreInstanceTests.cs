/*
 * Checks that a store folder has one user at a time. A second process, either a child that keeps
 * writing or a plain flock holder, takes the lock first, and KeyValueStore.Open in this process
 * must then throw StoreInUseException naming the folder and the holder. Both tests wait for a line
 * of the holder's output before opening, since otherwise this process could win the lock.
 */
using Vastari.Platform;
using Vastari.StoreCrash;

namespace Vastari.Tests.Platform.Store;

public sealed class StoreInstanceTests
{
    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_with_a_message_touches_no_file_and_the_first_keeps_what_it_stored()
    {
        using var folder = new StoreFolder();
        using var first = ChildProcess.Start("store", folder.Path);
        var lastAck = 0;
        // The line is read before the count is checked, so one more line is consumed after ack 20.
        while (first.StandardOutput.ReadLine() is { } line && lastAck < 20)
            if (line.StartsWith("ack ")) lastAck = int.Parse(line[4..]);

        var files = Directory.GetFiles(folder.Path).Order().ToList();
        var refused = Assert.Throws<StoreInUseException>(() => KeyValueStore.Open(folder.Path));
        Assert.Equal(files, Directory.GetFiles(folder.Path).Order());   // nothing copied aside or recovered
        Assert.Equal(folder.Path, refused.Folder);
        Assert.Contains(folder.Path, refused.Message);
        Assert.True(Vastari.GameBoot.IsGame(refused.Holder), "the holder is a copy of the game");
        Assert.Equal(3, StoreInUseException.ExitCode);
        Assert.True(first.StandardOutput.ReadLine()!.StartsWith("ack "), "the first game keeps writing");

        first.Kill();
        first.WaitForExit();
        using var store = KeyValueStore.Open(folder.Path);
        Assert.Null(store.DamageFound);
        // Strictly greater, because the child acknowledged at least one more write after lastAck;
        // a kill must not lose it.
        Assert.True(store.GetInt(CrashFiles.CounterKey) > lastAck);
        Assert.Empty(folder.Broken());
    }

    [Fact]
    public void A_store_held_by_another_program_names_that_program_not_the_game()
    {
        using var folder = new StoreFolder();
        // util-linux's flock takes the same kind of lock on the store's lock file as a running game does.
        using var holder = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("flock", [folder.StoreFile + ".lock", "-c", "echo held; sleep 60"])
        {
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());

        var refused = Assert.Throws<StoreInUseException>(() => KeyValueStore.Open(folder.Path));

        // Killed before the remaining checks, so a failing one does not leave the sleep running.
        // The whole tree has to go, as flock's children inherit the lock.
        holder.Kill(entireProcessTree: true);
        Assert.False(refused.Holder!.IsThisProcess);
        Assert.StartsWith($"O programa {refused.Holder.Name} (processo {refused.Holder.Pid}) está usando o progresso salvo na pasta de dados {folder.Path}",
            Vastari.Texts.Launch.StoreInUse(refused.Folder, Vastari.GameBoot.IsGame(refused.Holder), refused.Holder.Name, refused.Holder.Pid));
        // The lock's open file is shared by flock and the commands it starts, so the holder found
        // may be any of them.
        Assert.Contains(refused.Holder.Name, new[] { "flock", "sh", "sleep" });
    }
}
