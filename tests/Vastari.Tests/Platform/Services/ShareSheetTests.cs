/*
 * Checks the desktop share sheet: the commands that open a file or its folder, and the panel that
 * shows a shared picture. The command tests only inspect the start information built for each
 * system, except for one that runs a program that does not exist. The panel tests call ShareFile,
 * wait for the picture to be read on a worker, and step the host so that the panel can show the
 * outcome. Each test has its own host and temporary folder.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Services;

public sealed class ShareSheetTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly string _folder = Directory.CreateTempSubdirectory("vastari-share-").FullName;

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // The test waits for the worker reading the picture, then runs the frame that shows it.
    private void AwaitPicture()
    {
        ((IAsyncResult)SceneObject.FindObjectOfType<SharePanel>()!.Decoding!).AsyncWaitHandle.WaitOne();
        // The wait handle is signalled when the read ends, whether it worked or not, so the
        // missing-file test can use this too.
        _host.Step();
    }

    [Theory]
    [InlineData(DesktopSystem.Linux, "xdg-open")]
    [InlineData(DesktopSystem.Windows, "explorer.exe")]
    [InlineData(DesktopSystem.MacOs, "open")]
    public void The_opener_gets_the_path_as_one_argument_of_a_program_started_without_a_shell(DesktopSystem desktop, string program)
    {
        // The name mixes spaces, quotes and shell syntax to show that it arrives unchanged as one
        // list entry. It is only a string here; no such file is created.
        var path = Path.Combine(_folder, "a b; $(rm -rf ~) `x` & \"q\".png");
        var open = SystemOpener.OpenFile(desktop, path);
        Assert.Equal((program, false), (open.FileName, open.UseShellExecute));
        Assert.Equal([path], open.ArgumentList);
        // ProcessStartInfo takes either Arguments or ArgumentList, and starting a process with
        // both set throws.
        Assert.Equal("", open.Arguments);

        var folder = SystemOpener.ShowInFolder(desktop, path);
        Assert.Equal((program, false), (folder.FileName, folder.UseShellExecute));
        // On Linux the containing folder is opened without selecting the file. Windows takes the
        // switch and path as one argument, macOS as two.
        Assert.Equal(desktop switch
        {
            DesktopSystem.Linux => [_folder],
            DesktopSystem.Windows => ["/select," + path],
            _ => ["-R", path],
        }, folder.ArgumentList);
    }

    [Fact]
    public void An_opener_that_cannot_start_is_a_warning_not_a_failure()
    {
        Log.ClearHistory();
        // Process.Start throws for a program it cannot find; Run has to turn that into false and a
        // warning that names the program.
        Assert.False(SystemOpener.Run(new System.Diagnostics.ProcessStartInfo("vastari-no-such-opener") { UseShellExecute = false }));
        Assert.Contains(Log.History, e => e.Level == LogLevel.Warning && e.Message.Contains("vastari-no-such-opener"));
    }

    [Fact]
    public void The_panel_shows_the_picture_and_where_it_is_kept_replaces_an_open_panel_and_closes()
    {
        var path = Path.Combine(_folder, "ARMonster.png");
        // The file holds JPEG data under a .png name, so the panel must go by the content and not
        // the extension.
        File.WriteAllBytes(path, ImageEncoder.EncodeJpeg(CapturedImage.Filled(40, 60, Color.Red), 75));
        var texts = Texts.Share.Sheet;
        var sheet = new DesktopShareSheet(texts);
        sheet.ShareFile(path);
        // The second share comes before any frame has run, and still only one panel may be left
        // after the step.
        sheet.ShareFile(path);
        _host.Step();

        Assert.Single(SceneObject.FindObjectsOfType<SharePanel>());
        Assert.Equal(texts.SavedAt + path, _host.ReadLabel("Location"));
        // Kept in a variable because the test reads its sprite again after the panel has gone, to
        // see that the texture was released.
        var photo = _host.Get("Photo").GetComponent<Image>()!;
        AwaitPicture();
        Assert.Equal(new Vector2(40f, 60f), new Vector2(photo.Sprite!.Width, photo.Sprite.Height));
        Assert.Equal([texts.Open, texts.ShowInFolder, texts.Close], new[] { "OpenButton", "FolderButton", "CloseButton" }.Select(b => _host.Get(b).GetComponentInChildren<Label>()!.Text));

        Assert.True(_host.Click("CloseButton"));
        _host.Step();
        Assert.Null(SceneObject.Find(DesktopShareSheet.ObjectName));
        Assert.True(photo.Sprite.IsReleased, "the photo's texture is freed with the panel");
    }

    [Fact]
    public void A_file_that_cannot_be_read_says_so_on_the_panel_in_the_default_words_and_esc_closes_it()
    {
        // No frame runs before the wait, so the panel and its Decoding must exist as soon as
        // ShareFile returns.
        new DesktopShareSheet().ShareFile(Path.Combine(_folder, "missing.png"));
        AwaitPicture();
        Assert.Equal(new ShareSheetTexts().CannotShow, _host.ReadLabel("Status"));
        Assert.Null(_host.Get("Photo").GetComponent<Image>()!.Sprite);

        _host.PressKey(UiKey.Escape);
        _host.Step();
        Assert.Null(SceneObject.Find(DesktopShareSheet.ObjectName));
    }
}
