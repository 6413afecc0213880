/*
 * Drives one scripted visit to photo mode in the real executable and judges it by the images left
 * behind. The script hatches the egg, enters the photo room, places the monster, takes a photo and
 * returns, saving a screenshot at each stage. After the process ends, the test compares those
 * screenshots with each other and with the photo and print files in the data folder. The script's
 * order matters, since each click needs the screen opened by the step before it.
 */
namespace Vastari.Tests.Desktop;

/// <summary>Photo mode in the real window: the room, the placed favourite, the photo and its share panel, and the way back.</summary>
[Collection(ProcessCollections.Window)]
[Trait("Category", "Slow")]
public sealed class ArPhotoDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-ar-desktop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static bool Yellow((byte R, byte G, byte B) p) => p.R > 200 && p.G > 160 && p.B < 120;

    // The share of pixels in the middle of the frame that changed clearly between two frames of one size.
    private static double Changed(Screenshot a, Screenshot b)
    {
        // Both images are read at the coordinates of the first, so they need the same size. Only
        // the middle half in each direction counts, and a pixel has to differ by more than 60 over
        // its three channels together: 20 in each is still unchanged, 21 is a change.
        var changed = 0;
        var total = 0;
        for (var y = a.Height / 4; y < a.Height * 3 / 4; y++)
            for (var x = a.Width / 4; x < a.Width * 3 / 4; x++, total++)
            {
                var (p, q) = (a.Pixel(x, y), b.Pixel(x, y));
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 60) changed++;
            }
        return (double)changed / total;
    }

    [XvfbFact]
    public void The_favourite_is_placed_in_the_portrait_room_photographed_without_the_ui_shared_and_the_lobby_is_landscape_again()
    {
        string Shot(string name) => Path.Combine(_dir, name + ".png");
        var data = Path.Combine(_dir, "data");
        var script = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(script,
        [
            "wait for EggScreen", "click Egg", "wait 0.3s", "click Egg", "wait 0.3s", "click Egg", "wait 1.5s",
            "click StageButton", "wait 1s", "click PhotoModeButton", "wait for ARCanvas", "wait 1s", $"screenshot {Shot("room")}",
            "click PositionIndicator", "wait 1s", $"screenshot {Shot("placed")}", "press F12", "wait 0.5s",
            "click PhotoButton", "wait 2s", $"screenshot {Shot("share")}", "click CloseButton", "wait 0.3s",
            "click ExitButton", "wait for MonsterStage", "wait 0.5s", $"screenshot {Shot("back")}", "quit",
        ]);

        var run = DesktopProcess.Run(["--script", script, "--seed", "5", "--data-dir", data], xvfb: true);

        // Checked before any image is loaded, so a failed script reports its own output instead of
        // a missing screenshot.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        var room = Screenshot.Load(Shot("room"));
        var placed = Screenshot.Load(Shot("placed"));
        Assert.True(room.Height > room.Width, $"the room is seen in portrait, not {room.Width}×{room.Height}");
        Assert.True(room.DistinctColours() > 300, "the room is drawn, lit");
        Assert.True(Changed(room, placed) > 0.02, "the favourite stands where the marker was");

        var photo = Screenshot.Load(Path.Combine(data, "cache", "ARMonster.png"));
        Assert.Equal((room.Width, room.Height), (photo.Width, photo.Height));
        // The bytes FF D8 open a JPEG, so the content is JPEG although the name ends in .png.
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, File.ReadAllBytes(Path.Combine(data, "cache", "ARMonster.png"))[..2]);
        // Looks at a strip near the top, from 1% to 7% of the height: a dark panel there would
        // push the share of dark pixels over 20%.
        Assert.True(photo.Share(p => p.R < 40 && p.G < 45 && p.B < 70, 0.03, 0.01, 0.97, 0.07) < 0.2, "the help panel is not in the photo");
        var print = Screenshot.Load(Path.Combine(data, "Prints", "0.png"));
        Assert.Equal((room.Width, room.Height), (print.Width, print.Height));

        var share = Screenshot.Load(Shot("share"));
        Assert.True(share.Share(Yellow, 0.3, 0.04, 0.7, 0.1) > 0.02, "the share panel's title is at the top");
        var back = Screenshot.Load(Shot("back"));
        // The turn to portrait has to be undone completely: 1280×720 is the size
        // DesktopProcess.Run asks for when the arguments name none.
        Assert.True((back.Width, back.Height) == (1280, 720), $"the lobby is landscape again at the window's first size, not {back.Width}×{back.Height}");
    }
}
