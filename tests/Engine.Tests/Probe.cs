/*
 * Records the engine's calls to a script as "name.call" entries, so that tests can compare whole
 * sequences as one string. Probes share one static list, which keeps the order between different
 * objects. On creates an object with a probe, and TakeCalls returns the entries so far and empties
 * the list.
 */
namespace Orvane.Engine.Tests;

/// <summary>A script that writes down the calls that it gets.</summary>
sealed class Probe : Script
{
    public static readonly List<string> Calls = [];

    /// <summary>
    /// These fields give the copy tests references and collections to follow.
    /// </summary>
    public Probe? friend;
    public SceneObject? stranger;
    public int[] numbers = [];
    public List<Transform> mounts = [];
    public bool breaksOnHit, throwsEachFrame;

    public static Probe On(string name, Transform? parent = null) => new SceneObject(name, parent).Add<Probe>();

    public static string TakeCalls()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnWake() => Note("wake");
    protected override void OnStart() => Note("start");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnContact(Contact contact) => Note("contact:" + contact.Other.Object.Name);
    protected override void OnTriggerEnter(Collider other) => Note("enter:" + other.Object.Name);
    protected override void OnPointerDown() => Note("pressed");

    protected override void OnFrame()
    {
        // Throws without a note, so the log shows nothing of it.
        if (throwsEachFrame)
            throw new InvalidOperationException("broken");
    }

    protected override void OnTriggerStay(Collider other)
    {
        Note("stay:" + other.Object.Name);
        // The note is written first, so "stay" comes before the "destroy" that this causes.
        if (breaksOnHit)
            Object.Destroy();
    }

    /// <summary>
    /// The name is read at the time of the call, so a copy logs under its own name, such as
    /// "ship(Clone)".
    /// </summary>
    void Note(string call) => Calls.Add($"{Object.Name}.{call}");
}
