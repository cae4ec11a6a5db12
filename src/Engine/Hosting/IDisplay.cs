namespace Orvane.Engine;

public interface IDisplay
{
    /// <summary>Shows the frame that the scripts have just finished.</summary>
    void Draw();

    /// <summary>Lets the picture cover the whole screen, if it does not already. The screen keeps its own refresh rate.</summary>
    void FillScreen();
}
