namespace Orvane.Engine;

/// <summary>The physics step, and which layers touch each other.</summary>
public static partial class Physics
{
    static readonly LayerMask[] meets = [.. Enumerable.Repeat(LayerMask.All, Layer.Limit)];
    static double unsimulatedTime;

    public static Vector3 Gravity { get; set; }

    public static bool LayersMeet(Layer a, Layer b) => meets[a.Index].Has(b);

    /// <summary>Makes a layer touch just these layers. At first every layer touches every other.</summary>
    public static void SetLayersMet(Layer layer, LayerMask others)
    {
        for (int index = 0; index < Layer.Limit; index++)
            meets[index] = others.Has(new(index)) ? meets[index] | layer : meets[index].Without(layer);
        meets[layer.Index] = others;
    }

    /// <summary>Runs as many steps as fit into the game time that has passed.</summary>
    internal static void CatchUp()
    {
        if (Time.Delta == 0)
            return;
        Dynamics.WithdrawLead();
        unsimulatedTime += Time.Delta;
        Time.IsInPhysicsStep = true;
        while (unsimulatedTime + 1e-6 >= Time.PhysicsStep)
        {
            unsimulatedTime -= Time.PhysicsStep;
            ScriptCalls.PhysicsStep.MakeAll();
            Dynamics.Step(Time.PhysicsStep);
            Contacts.Find();
            Contacts.Report();
        }
        Time.IsInPhysicsStep = false;
        Dynamics.Lead((float)unsimulatedTime);
    }
}
