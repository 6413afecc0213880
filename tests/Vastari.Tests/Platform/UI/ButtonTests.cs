/*
 * Checks that a button's Caption refers to the label in its own hierarchy, for a newly created
 * button and for an instantiated copy.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_keeps_its_caption_label_and_a_copy_keeps_its_own()
    {
        var canvas = Ui.CreateCanvas("Screen");
        var button = Ui.CreateButton(canvas, "Ok", "Certo");
        Assert.Same(button.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<Label>(), button.Caption);

        var copy = SceneObject.Instantiate(button.SceneObject, canvas.Transform).GetComponent<Button>()!;
        // Had the copy kept a reference to the source's label, this write would change "Certo" as
        // well.
        copy.Caption!.Text = "Outro";
        Assert.Same(copy.SceneObject, copy.Caption.Transform.Parent!.SceneObject);
        Assert.Equal("Certo", button.Caption!.Text);
    }
}
