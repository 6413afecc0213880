namespace Vastari;

/// <summary>The canvases' sort orders, back to front: what a screen covers and what covers it.</summary>
public static class UiLayer
{
    /// <summary>Full screens under everything else: the battle HUD, the loading screen.</summary>
    public const int Base = 0;

    /// <summary>The screens the canvas manager switches between.</summary>
    public const int Screen = 10;

    /// <summary>The lobby's wallet header, over every lobby screen and under its pop-ups.</summary>
    public const int Header = 20;

    /// <summary>The battle's win and lose screens.</summary>
    public const int EndScreen = 30;

    /// <summary>A pop-up over a screen.</summary>
    public const int PopUp = 40;

    /// <summary>The pause menu, over the end screens.</summary>
    public const int Pause = 50;

    /// <summary>The tutorial's hints, over every screen and pop-up.</summary>
    public const int Tutorial = 60;

    /// <summary>The save problem notice, above all of every scene.</summary>
    public const int Notice = 1000;
}
