namespace Orvane.Engine;

/// <summary>A mouse, keyboard and pad worked by a program. What it is told reaches the game with the next frame.</summary>
public sealed class VirtualInput : IInputDevice
{
    readonly Queue<Action<InputState>> events = [];

    /// <param name="point">In screen pixels, y up.</param>
    public void MovePointer(Vector2 point) => events.Enqueue(state => state.Pointer = point);

    public void Set(Key key, bool down) => events.Enqueue(state => state.Set(key, down));

    public void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    public void TurnWheel(float notches) => events.Enqueue(state => state.Wheel += notches);

    public void SetLeftStick(Vector2 tilt) => events.Enqueue(state => (state.LeftStick, state.HasPad) = (tilt, true));

    public void SetRightStick(Vector2 tilt) => events.Enqueue(state => (state.RightStick, state.HasPad) = (tilt, true));

    public void Type(string text) => events.Enqueue(state => state.Type(text));

    public void Poll(InputState state)
    {
        while (events.TryDequeue(out var report))
            report(state);
    }
}
