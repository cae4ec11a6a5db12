namespace Orvane.Engine;

public interface IDisplay
{
    /// <summary>Shows the frame that the scripts have just finished.</summary>
    void Draw();
}
