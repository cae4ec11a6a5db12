/*
 * Steps three counters together on one shared timer. SetCoin sets starts, targets and the first
 * interval; OnFrame then moves each counter by one whenever the interval has run out, and hands
 * all three to the callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>Counts three numbers towards their targets, one unit at a time and ever faster. It goes on reporting once they are there.</summary>
public sealed class CoinPlus : Script
{
    const float FirstInterval = 0.8f, Quickening = 0.8f;

    [SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Justification = "Given name: scenes, content and the other scripts know it by it.")]
    [SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "Given name: scenes, content and the other scripts know it by it.")]
    public delegate void Delegate(int value1, int value2, int value3);

    public Delegate? callback;
    public int from1, to1, from2, to2, from3, to3;

    float time, timeOver;

    public Delegate Callback { set => callback = value; }

    public void SetCoin(int start1, int amount1, int start2, int amount2, int start3, int amount3)
    {
        (from1, from2, from3) = (start1, start2, start3);
        (to1, to2, to3) = (start1 + amount1, start2 + amount2, start3 + amount3);
        (time, timeOver) = (0, FirstInterval);
    }

    protected override void OnFrame()
    {
        // The waits are 0.8, 0.64, 0.512 seconds and so on. The timer restarts from zero without
        // carrying the excess, so the count can't go faster than one unit a frame.
        if (time > timeOver)
        {
            (time, timeOver) = (0, timeOver * Quickening);
            // CompareTo gives -1, 0 or 1: a negative amount counts down, and a counter that has
            // arrived stays put while the others go on.
            from1 += to1.CompareTo(from1);
            from2 += to2.CompareTo(from2);
            from3 += to3.CompareTo(from3);
            callback?.Invoke(from1, from2, from3);
        }
        time += Time.Delta;
    }
}
