using Vastari;

namespace Vastari.Tests.Content;

/// <summary>The content shipped beside the program loads without a problem and is a complete game.</summary>
public class ShippedContentTests
{
    private static readonly ContentLoad Load = ContentLoader.Load();

    [Fact]
    public void LoadsClean()
    {
        Assert.True(Load.IsClean, string.Join("\n", Load.Problems));
    }

    [Fact]
    public void CheckPrintsCountsAndExitsZero()
    {
        var output = new StringWriter();
        var code = ContentCheck.Run(output);
        Assert.True(code == 0, output.ToString());
        Assert.Contains("species 32, moves 30, items 13, levels 30, pools 5, themes 12", output.ToString());
    }
}
