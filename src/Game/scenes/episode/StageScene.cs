/*
 * Builds the scene for the current episode stage in one pass: sky and fog, HUD, sardine, town,
 * gauges, camera, then encounters and prizes. The sardine's controller is made early because the
 * town, the gauges and the camera are attached to it. Encounters and prizes are placed by distance
 * along the course, through Beside.
 */
namespace Orvane.Game.Scenes;

/// <summary>The episode's current stage: its town, the sardine, and what waits along the route.</summary>
static partial class StageScene
{
    /// <summary>
    /// Marks lie one second further apart than EnCount's own interval.
    /// </summary>
    const float FirstEncounterSeconds = 4, EncounterSeconds = EnCount.SecondsBetweenEncounters + 1;
    const float FirstPrizeDistance = 4.5f, PrizeSpacing = 3.4f;

    [SceneBuilder(SceneNames.Stage, SceneIndex.Stage)]
    static void BuildScene()
    {
        var stage = EpisodeStage.Current;
        // The frame comes before the fog, which takes its colour from the horizon of the sky and
        // fails if there is none.
        var frame = new SceneFrame(stage.Sky);
        (Ambience.FogColor, Ambience.FogStart, Ambience.FogEnd) = (Ambience.Sky!.Sky!.Horizon, 8, 50);
        AddHud();

        var sardine = Sardines.Flying(stage);
        sardine.city = stage.Town.Build();
        stage.Town.BuildIslets(count: 150, reach: 34);
        AddGauges(sardine);
        RigCamera(frame, sardine);
        PlaceEncounters(stage);
        PlacePrizes(stage);
    }

    static void RigCamera(SceneFrame frame, FlyThroughController sardine)
    {
        // The camera looks level, so it follows a point over the sardine's back.
        var mount = new SceneObject("rootTaget", sardine.Transform) { Transform = { LocalPosition = Vector3.Up * 0.03f } };
        _ = new SceneObject("ZoomTgt"); // Found by name: the zoom looks at it.
        (frame.Camera.Near, frame.Camera.Far, frame.Camera.FieldOfView) = (0.01f, 75, 60);
        var camera = frame.Camera.Object;
        camera.Require<Bloom>().Intensity = 0.45f;
        camera.Add(new CameraLoop { target = [mount] });
        // Zoom, blur, colour curves and motion blur are attached switched off; bloom and the
        // follow loop are on from the start.
        camera.Add(new ZoomView { Enabled = false });
        camera.Add<Pausable>();
        camera.Add(new Blur { Enabled = false });
        camera.Add(new ColorCurves { Saturation = 0.1f, Enabled = false });
        frame.UiCamera.Object.Add(new MotionBlur { Amount = 0.4f, Enabled = false });
    }

    static void PlaceEncounters(EpisodeStage stage)
    {
        foreach (var (index, encounter) in stage.Encounters.Index())
            Mark(index, encounter.Aside, new EnCount { enemy = EpisodeFoes.Get(encounter.Foe), count = encounter.Count });
        // The boss takes the next free index: after encounters 0 to 4 it is number 5, one interval
        // later, with no offset to the side.
        Mark(stage.Encounters.Length, 0, new EnCount { enemy = EpisodeFoes.Get(stage.MidBoss), count = 1, isBoss = true });

        void Mark(int index, float aside, EnCount encounter)
        {
            // Turns a time into a distance. Flying at Route.Speed from the start, the sardine is
            // TriggerDistance short of mark 0 after 4 seconds.
            float distance = EnCount.TriggerDistance + Route.Speed * (FirstEncounterSeconds + index * EncounterSeconds);
            new SceneObject("EnCount") { Tag = Tags.EnCount }.Add(encounter).Position = Beside(stage.Course, distance, aside);
        }
    }

    static void PlacePrizes(EpisodeStage stage)
    {
        // Stops one spacing before the end: a course 20 long gets prizes at 4.5, 7.9, 11.3 and
        // 14.7, since 18.1 is past 16.6.
        for (int i = 0; FirstPrizeDistance + i * PrizeSpacing < stage.Course.Length - PrizeSpacing; i++)
        {
            var place = Beside(stage.Course, FirstPrizeDistance + i * PrizeSpacing, aside: 1.7f * MathF.Sin(2.2f * i + 0.5f));
            // The list repeats in order, so it must hold at least one prize.
            EpisodeFoes.Get(stage.Prizes[i % stage.Prizes.Length]).Copy(place);
        }
    }

    /// <summary>
    /// Right is turned by the heading, so a positive aside lies to the right of the course even in
    /// a bend.
    /// </summary>
    static Vector3 Beside(Course course, float distance, float aside) =>
        (course.At(distance) + course.Heading(distance) * Vector3.Right * aside).WithY(0);
}
