/*
 * Applies settings to the scene's objects when its methods are called, with no work per frame. The
 * enum values serve as array indices, so skyboxMaterials and particleObjects must be filled in
 * enum order.
 */
namespace Orvane.Game;

/// <summary>Switches the sky, the light and the weather of a scene.</summary>
public sealed class AmbientController : Script
{
    public enum AmbientType { AMBIENT_SKYBOX_SUNNY, AMBIENT_SKYBOX_CLOUD, AMBIENT_SKYBOX_NIGHT }

    public enum ParticleType { PARTICLE_NONE = -1, PARTICLE_WIND, PARTICLE_RAIN }

    /// <summary>The strength of the main light under each sky.</summary>
    static readonly float[] Daylight = [0.5f, 0.3f, 0.1f];

    public SceneObject cameraObject = null!, lightObject = null!, spotLightObject = null!;
    public Vector3 lightBaseRotation;
    public Material[] skyboxMaterials = [];
    public SceneObject[] particleObjects = [];

    protected override void OnStart() => lightBaseRotation = lightObject.Transform.LocalEulerAngles;

    /// <summary>
    /// The angle counts from the rotation stored in OnStart and does not add up: 30 and then 40
    /// leaves 40.
    /// </summary>
    [KeptOnPurpose("Turns the sunlight of a scene; scene data may call it.")]
    public void rotateAmbientLight(float angleAddRotation) =>
        lightObject.Transform.LocalEulerAngles = lightBaseRotation + Vector3.UnitX * angleAddRotation;

    /// <summary>
    /// The sky is set before the check, so a number beyond the named ones, such as 3, changes only
    /// the sky, and needs a material at that index.
    /// </summary>
    [KeptOnPurpose("Changes a scene's sky; scene data may call it.")]
    public void changeSkybox(AmbientType skyNumber)
    {
        cameraObject.Require<Camera>().Sky = skyboxMaterials[(int)skyNumber];
        if (!Enum.IsDefined(skyNumber))
            return;
        lightObject.Require<Light>().Intensity = Daylight[(int)skyNumber];
        spotLightObject.Active = skyNumber == AmbientType.AMBIENT_SKYBOX_NIGHT;
        changeShadow(!spotLightObject.Active);
    }

    public void changeShadow(bool shadowOn) => lightObject.Require<Light>().Shadows = shadowOn ? LightShadows.Soft : LightShadows.None;

    [KeptOnPurpose("Changes a scene's weather; scene data may call it.")]
    public void changeParticle(ParticleType particleNumber)
    {
        // PARTICLE_NONE is -1 and matches no index, so it switches every object off.
        for (int i = 0; i < particleObjects.Length; i++)
            particleObjects[i].Active = i == (int)particleNumber;
    }
}
