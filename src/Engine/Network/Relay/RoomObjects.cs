using System.Diagnostics;

namespace Orvane.Engine;

/// <summary>The networked objects of a room: this player's, which send, and the others', of which this machine holds copies.</summary>
sealed class RoomObjects(RelayConnection connection)
{
    const int MostRemoteObjects = 32;

    sealed class Remote(RelayPlayer owner, NetworkView template, byte[] lastMessage)
    {
        public RelayPlayer Owner => owner;
        public NetworkView Template => template;
        public byte[] LastMessage { get; set; } = lastMessage;
        public NetworkView? Copy { get; set; }
    }

    readonly Roster<NetworkView> mine = [];
    readonly Dictionary<(int Actor, int Serial), Remote> remotes = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    double nextSend;
    int lastSerial;

    /// <summary>The scene in which the others' objects appear.</summary>
    public string? SceneName { get; set; }

    public void Announce(NetworkView view, string template)
    {
        view.Serial = ++lastSerial;
        view.Ended = Withdraw;
        mine.Add(view);
        connection.Send("CreateObject", view.Serial, template, Pose(view));
    }

    static byte[] Pose(NetworkView view)
    {
        using var pose = view.WritePose();
        return pose.ToArray();
    }

    public void SendIfDue()
    {
        double now = clock.Elapsed.TotalSeconds;
        if (now < nextSend)
            return;
        nextSend = Math.Max(nextSend + 1.0 / Relay.SendRate, now);
        foreach (var view in mine)
            Send(view);
    }

    public void Add(RelayPlayer owner, int serial, string templateName, byte[] message)
    {
        if (FindTemplate(templateName) is not { } template)
        {
            Log.Error($"Relay: a peer asked for '{templateName}', which is no networked template.");
            return;
        }
        var remote = new Remote(owner, template, message);
        if (remotes.Count < MostRemoteObjects && remotes.TryAdd((owner.ActorNumber, serial), remote))
            MakeCopy(remote);
    }

    public void Receive(int actor, int serial, byte[] message)
    {
        if (!remotes.TryGetValue((actor, serial), out var remote))
            return;
        remote.LastMessage = message;
        remote.Copy.OrNull()?.Receive(message);
    }

    public void Remove(int actor, int serial)
    {
        if (remotes.Remove((actor, serial), out var remote))
            remote.Copy.OrNull()?.Object.Destroy();
    }

    public void RemoveAllOf(int actor)
    {
        foreach (var key in remotes.Keys.Where(key => key.Actor == actor).ToList())
            Remove(key.Actor, key.Serial);
    }

    public void MakeCopies()
    {
        foreach (var remote in remotes.Values.ToList())
            MakeCopy(remote);
    }

    /// <summary>Between scenes, so that not even a copy kept across scenes sees the next one.</summary>
    public void DropCopies()
    {
        foreach (var remote in remotes.Values.ToList())
            remote.Copy.OrNull()?.Object.DestroyNow();
    }

    /// <summary>The others' objects go. This player's stay in the scene, unshared, so that the game can carry on with them.</summary>
    public void Abandon()
    {
        foreach (var (actor, serial) in remotes.Keys.ToList())
            Remove(actor, serial);
        foreach (var view in mine)
            view.Ended = null;
    }

    /// <summary>A peer names the template, so only those meant for the network are accepted.</summary>
    static NetworkView? FindTemplate(string name) => !Resources.Has(name) ? null : Resources.Load<object>(name) switch
    {
        SceneObject template => template.Get<NetworkView>(),
        Component part => part.Get<NetworkView>(),
        _ => null,
    };

    void MakeCopy(Remote remote)
    {
        if (Scene.Name != SceneName)
            return;
        try
        {
            using var message = new RelayStream(remote.LastMessage);
            var (position, rotation) = message.ReceivePose();
            remote.Copy = NetworkView.Make(remote.Template, position, rotation, remote.Owner, isMine: false);
        }
        catch (RelayStream.BadMessageException error)
        {
            Log.Error($"Relay: {error.Message}");
        }
    }

    void Send(NetworkView view) => connection.Send("Stream", view.Serial, view.WriteMessage());

    /// <summary>The last state goes out first, so that the others learn what ended the object.</summary>
    void Withdraw(NetworkView view)
    {
        mine.Remove(view);
        Send(view);
        connection.Send("DestroyObject", view.Serial);
    }
}
