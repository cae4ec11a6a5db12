namespace Orvane.Engine;

/// <summary>
/// Makes a template a networked one. It carries the object's pose, and the values of its <see cref="IRelayStreamer"/>,
/// from the owner's machine to the copies on the others.
/// </summary>
public sealed class NetworkView : Script
{
    /// <summary>Long enough to bridge two messages, short enough to aim at.</summary>
    const float SmoothingSeconds = 0.1f;

    /// <summary>A longer step between two messages is a warp, and is not smoothed.</summary>
    const float LongestGlide = 4;

    Vector3 reportedPosition, shownPosition, glideVelocity;
    Quaternion reportedRotation, shownRotation;

    /// <summary>Messages that came before the object's scripts had started; null once they have.</summary>
    List<byte[]>? early;

    /// <summary>Known already when the object wakes, as is <see cref="Owner"/>.</summary>
    public bool IsMine { get; private set; } = true;

    public RelayPlayer Owner { get; private set; } = new(0, "");

    internal int Serial { get; set; }

    internal Action<NetworkView>? Ended { get; set; }

    internal static NetworkView Make(NetworkView template, Vector3 position, Quaternion rotation, RelayPlayer owner, bool isMine)
    {
        using var wakeAfterwards = Building.Hold();
        var view = template.Copy(position, rotation);
        (view.Owner, view.IsMine, view.early) = (owner, isMine, []);
        view.reportedPosition = view.shownPosition = position;
        view.reportedRotation = view.shownRotation = rotation;
        return view;
    }

    internal RelayStream WritePose()
    {
        var stream = new RelayStream();
        stream.SendPose(Position, Quaternion.Normalize(Transform.Rotation));
        return stream;
    }

    internal byte[] WriteMessage()
    {
        using var stream = WritePose();
        if (Get<IRelayStreamer>() is { } streamer)
            Guard.Call(stream, streamer.OnStream);
        return stream.ToArray();
    }

    internal void Receive(byte[] message)
    {
        if (early != null)
            early.Add(message);
        else
            Read(message);
    }

    protected override void OnCopied() => Ended = null;

    protected override void OnDestroy() => Ended?.Invoke(this);

    protected internal override void OnFrame()
    {
        if (IsMine)
            return;
        var waiting = early;
        early = null;
        waiting?.ForEach(Read);
        Glide(Time.RealDelta);
    }

    void Read(byte[] message)
    {
        try
        {
            using var stream = new RelayStream(message);
            (var position, reportedRotation) = stream.ReceivePose();
            if (Vector3.Distance(position, reportedPosition) > LongestGlide)
                (shownPosition, glideVelocity) = (position, Vector3.Zero);
            reportedPosition = position;
            if (!stream.IsAtEnd)
                Get<IRelayStreamer>()?.OnStream(stream);
        }
        catch (RelayStream.BadMessageException error)
        {
            Log.Error($"Relay: {error.Message}");
        }
    }

    /// <summary>The shown pose is kept apart from the transform, so that local pushes cannot drag a copy from its owner's place.</summary>
    void Glide(float seconds)
    {
        shownPosition.X = Maths.SmoothDamp(shownPosition.X, reportedPosition.X, ref glideVelocity.X, SmoothingSeconds, seconds);
        shownPosition.Y = Maths.SmoothDamp(shownPosition.Y, reportedPosition.Y, ref glideVelocity.Y, SmoothingSeconds, seconds);
        shownPosition.Z = Maths.SmoothDamp(shownPosition.Z, reportedPosition.Z, ref glideVelocity.Z, SmoothingSeconds, seconds);
        shownRotation = Rotations.Blend(shownRotation, reportedRotation, 1 - MathF.Exp(-seconds / SmoothingSeconds));
        Position = shownPosition;
        Transform.Rotation = shownRotation;
    }
}
