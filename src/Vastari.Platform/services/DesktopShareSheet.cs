/*
 * Builds a modal panel in code each time a file is shared, and leaves its behaviour to a
 * SharePanel component on the panel's own canvas. ShareFile closes panels it finds open, lays out
 * the picture, location, status line and three buttons, then hands the path to the SharePanel. The
 * button and back listeners call that component, so the sheet itself keeps only its texts between
 * shares.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The desktop's share sheet: a panel over the current scene with the picture, where the file is kept, and
/// buttons to open it or its folder with the system's opener, in the words of <see cref="ShareSheetTexts"/>.
/// </summary>
public sealed class DesktopShareSheet(ShareSheetTexts texts) : IShareSheet
{
    public const string ObjectName = "SharePanel";
    private const int SortOrder = 1500;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Color PanelColor = new(0.1f, 0.13f, 0.2f, 0.97f);
    private static readonly Color Title = new(1f, 0.83f, 0.3f);
    private static readonly Color Soft = new(0.82f, 0.86f, 0.95f);
    private static readonly Color Neutral = new(0.3f, 0.34f, 0.45f);

    /// <summary>A share sheet with the neutral default texts.</summary>
    public DesktopShareSheet() : this(new ShareSheetTexts()) { }

    public void ShareFile(string path, string? text = null)
    {
        foreach (var open in SceneObject.FindObjectsOfType<SharePanel>()) open.Close();
        // Orientation is read once per share, and a square screen counts as landscape.
        var portrait = Screen.Height > Screen.Width;
        var reference = portrait ? Canvas.Portrait : Canvas.Landscape;
        var canvas = Ui.CreateCanvas(ObjectName, reference, sortOrder: SortOrder);
        var panel = canvas.SceneObject.AddComponent<SharePanel>();
        canvas.onBack.AddListener(panel, p => p.Close());
        Ui.CreateImage(canvas, "Dimmer", Dim);

        var size = reference - new Vector2(60f, 80f);
        var box = Ui.CreateImage(canvas, "Panel", PanelColor, SpriteFactory.RoundedPanel(14));
        box.Rect.Place(Alignment.Center, Vector2.Zero, size);
        Label(box, "Title", texts.Title, 38, Title, new Vector2(0f, 24f), new Vector2(size.X - 40f, 50f));

        // The 420 units kept from the photo hold the rows around it: the title above (24 to 74,
        // photo from 90), and the location, status line and two button rows below. A change to a
        // row's height or offset has to be matched here.
        var photoHeight = size.Y - 420f;
        panel.photo = Ui.CreateImage(box, "Photo", Color.White);
        panel.photo.Rect.Place(Alignment.Top, new Vector2(0f, 90f), new Vector2(size.X - 60f, photoHeight));
        panel.photo.PreserveAspect = true;

        // A relative path is shown resolved against the current directory; an empty one makes
        // GetFullPath throw.
        var where = Label(box, "Location", texts.SavedAt + Path.GetFullPath(path), 20, Soft, new Vector2(0f, 110f + photoHeight), new Vector2(size.X - 60f, 90f));
        where.Wrap = true;
        panel.status = Label(box, "Status", "", 20, Title, new Vector2(0f, 205f + photoHeight), new Vector2(size.X - 60f, 30f));
        panel.texts = texts;

        // Two buttons of this width with a 20 unit gap span size.X - 60, the photo's width: at
        // size.X = 1000, half is 460 and the centres sit at -240 and 240.
        var half = (size.X - 80f) / 2f;
        Button(box, "OpenButton", texts.Open, Ui.ButtonColor, new Vector2(-half / 2f - 10f, -110f), half).onClick.AddListener(panel, p => p.Open());
        Button(box, "FolderButton", texts.ShowInFolder, Ui.ButtonColor, new Vector2(half / 2f + 10f, -110f), half).onClick.AddListener(panel, p => p.ShowInFolder());
        Button(box, "CloseButton", texts.Close, Neutral, new Vector2(0f, -30f), half).onClick.AddListener(panel, p => p.Close());
        // Comes last, once photo, status and texts are assigned on the component.
        panel.Show(path);
    }

    private static Label Label(Component parent, string name, string text, int fontSize, Color color, Vector2 top, Vector2 box)
    {
        var label = Ui.CreateLabel(parent, name, text, fontSize, Alignment.Center, color);
        label.Rect.Place(Alignment.Top, top, box);
        return label;
    }

    private static Button Button(Component parent, string name, string caption, Color color, Vector2 bottom, float width)
    {
        var button = Ui.CreateButton(parent, name, caption, new Vector2(width, 64f), color: color, fontSize: 26);
        RectTransform.Of(button.SceneObject).Place(Alignment.Bottom, bottom, new Vector2(width, 64f));
        return button;
    }
}
