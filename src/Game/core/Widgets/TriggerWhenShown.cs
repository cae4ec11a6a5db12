namespace Orvane.Game;

/// <summary>Sets a trigger of its object's animator each time that the object appears.</summary>
public sealed class TriggerWhenShown : Component
{
    public required string trigger;

    protected override void OnEnable() => Require<Animator>().SetTrigger(trigger);
}
