namespace Orvane.Engine;

/// <summary>
/// On an attribute class: whatever carries that attribute counts as used, so the build does not call it unused.
/// Each attribute so marked says why: the engine finds the member by reflection, or the game keeps it on purpose.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class MarksUsedAttribute : Attribute;

/// <summary>A member, or a parameter, that nothing in the code reaches and that the game keeps all the same.</summary>
/// <param name="reason">What it is for in the game.</param>
[MarksUsed]
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class KeptOnPurposeAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
