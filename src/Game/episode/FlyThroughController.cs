namespace Orvane.Game;

/// <summary>The episode mode's player.</summary>
public sealed partial class FlyThroughController : CommonBody;
