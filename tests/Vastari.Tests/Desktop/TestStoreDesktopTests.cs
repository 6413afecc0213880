/*
 * Runs the game twice on one data folder and judges it by what the process leaves behind: exit
 * status, stored gems, log and a screenshot. The first launch hatches the egg so that the second
 * can wait for the stage and go to the shop's bank. Each test instance owns a temporary folder,
 * which Dispose deletes.
 */
using Vastari.Platform;

namespace Vastari.Tests.Desktop;

/// <summary>The desktop's test store in the real window: its dialog completes a gem pack with "Comprar" and fails one with "Cancelar".</summary>
[Collection(ProcessCollections.Window)]
[Trait("Category", "Slow")]
public sealed class TestStoreDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-store-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Script(string name, params string[] lines)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllLines(path, lines);
        return path;
    }

    [XvfbFact]
    public void Comprar_adds_the_packs_gems_and_Cancelar_fails_the_purchase_with_nothing_added()
    {
        var data = Path.Combine(_dir, "data");
        var hatch = Script("hatch.txt", "wait for EggScreen", "wait 1s", "click Egg", "wait 0.3s", "click Egg", "wait 0.3s", "click Egg", "wait 1.5s", "quit");
        var first = DesktopProcess.Run(["--script", hatch, "--data-dir", data, "--seed", "5"], xvfb: true);
        Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}\n{first.Output}\n{first.Error}");
        // The store is opened between the launches, and the using closes it before the next
        // process needs it. Starting from 5 lets the final 205 show that the 200 gems were added
        // to the balance and the cancelled 500 were not.
        using (var store = KeyValueStore.Open(data)) store.SetInt("GemAmount", 5);

        var dialog = Path.Combine(_dir, "dialog.png");
        var buy = Script("buy.txt",
            "wait for MonsterStage", "click StoreButton", "wait 0.5s", "click BankTab", "wait 0.3s",
            "click PurchaseGem200", "wait 0.5s", $"screenshot {dialog}", "click SandboxStore/Panel/Buttons/BuyButton", "wait 0.5s",
            "click PurchaseGem500", "wait 0.5s", "click SandboxStore/Panel/Buttons/CancelButton", "wait 0.5s", "quit");
        var second = DesktopProcess.Run(["--script", buy, "--data-dir", data, "--seed", "5"], xvfb: true);

        Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}\n{second.Output}\n{second.Error}");
        using (var store = KeyValueStore.Open(data)) Assert.Equal(205, store.GetInt("GemAmount"));
        var log = File.ReadAllText(Path.Combine(data, "vastari.log"));
        Assert.Contains("Test store: '200 Gema Pack' bought; nothing was charged.", log);
        Assert.Contains("The purchase of product 500 gema pack has failed with reason: cancelado", log);
        var shot = Screenshot.Load(dialog);
        // Takes the share of strongly red pixels in a band across the middle half of the width. A
        // pixel of (220, 60, 60) counts, while (220, 180, 60) does not, because its red leads
        // green by only 40.
        var notice = shot.Share(p => p.R > 180 && p.R > p.G + 60 && p.R > p.B + 60, 0.25, 0.28, 0.75, 0.36);
        Assert.True(notice > 0.01, $"the dialog's notice that nothing is charged is drawn above the shop ({notice:P1} of its band)");
    }
}
