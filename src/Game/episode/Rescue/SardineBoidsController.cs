/*
 * Fills a block with copies of the template once, then each frame averages their positions and
 * applies a torque to each fish towards that average. It only turns them: the forward speed comes
 * from SardineBoidScript, on a fish that has it. The template needs a rigid body and an animator,
 * which TurnToMiddle requires.
 */
namespace Orvane.Game;

/// <summary>Makes a school of fish in a block, and keeps turning each of them towards its middle.</summary>
public sealed class SardineBoidsController : Script
{
    public SceneObject sardineTemplate = null!;

    /// <summary>The block's size, in fish one unit apart.</summary>
    public int maxXNum = 2, maxYNum = 3, maxZNum = 4;

    public float rotateSpeed = 1;

    /// <summary>Kept at the school's middle.</summary>
    public SceneObject meanDummy = null!;

    public SceneObject[] sardines = [];
    public int sardineCount;
    public Vector3 meanPos;

    protected override void OnStart()
    {
        sardineCount = maxXNum * maxYNum * maxZNum;
        sardines = new SceneObject[sardineCount];
        for (int i = 0; i < sardineCount; i++)
        {
            // X runs fastest, then Y, then Z: in the 2 by 3 by 4 block, fish 17 stands at (1, 2,
            // 2).
            var place = new Vector3(i % maxXNum, i / maxXNum % maxYNum, i / (maxXNum * maxYNum));
            sardines[i] = sardineTemplate.Copy(Position + place, Transform.Rotation);
            sardines[i].AllInTree<Collider>().ForEach(collider => collider.Object.Name = SardineBoidScript.ColliderName);
        }
    }

    protected override void OnFrame()
    {
        meanPos = Vector3.Zero;
        foreach (var fish in sardines)
            meanPos += fish.Transform.Position / sardineCount;
        meanDummy.Transform.Position = meanPos;
        foreach (var fish in sardines)
            TurnToMiddle(fish);
    }

    void TurnToMiddle(SceneObject fish)
    {
        var pose = fish.Transform;
        var toMiddle = (meanPos - pose.Position).Normalized;
        // The direction has length 1, so distance does not matter; both values are 0 when the
        // middle lies dead ahead or behind.
        float turn = Vector3.Dot(toMiddle, pose.Right) * rotateSpeed, climb = Vector3.Dot(toMiddle, pose.Up) * rotateSpeed;
        fish.Require<RigidBody>().AddTorque(pose.Up * turn - pose.Right * climb);
        var animator = fish.Require<Animator>();
        animator.SetFloat("Turn", turn);
        animator.SetFloat("Up", climb);
    }
}
