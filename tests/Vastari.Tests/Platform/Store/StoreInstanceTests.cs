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
        while (first.StandardOutput.ReadLine() is { } line && lastAck < 20)
            if (line.StartsWith("ack ")) lastAck = int.Parse(line[4..]);

        var files = Directory.GetFiles(folder.Path).Order().ToList();
        var refused = Assert.Throws<StoreInUseException>(() => KeyValueStore.Open(folder.Path));
        Assert.Equal(files, Directory.GetFiles(folder.Path).Order());   // nothing copied aside or recovered
        Assert.Equal(folder.Path, refused.Folder);
        Assert.Contains(folder.Path, refused.Message);
        Assert.Equal(3, StoreInUseException.ExitCode);
        Assert.True(first.StandardOutput.ReadLine()!.StartsWith("ack "), "the first game keeps writing");

        first.Kill();
        first.WaitForExit();
        using var store = KeyValueStore.Open(folder.Path);
        Assert.Null(store.DamageFound);
        Assert.True(store.GetInt(CrashFiles.CounterKey) > lastAck);
        Assert.Empty(folder.Broken());
    }
}
