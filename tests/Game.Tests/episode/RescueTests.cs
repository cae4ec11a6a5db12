/*
 * Plays the rescue game with a scripted rescuer or plain clicks and checks the payout, the pop-ups
 * and the swimming school. Conditions that must hold throughout are hooked to the session's
 * Stepped event before play begins, so they are looked at as the game advances and not just at the
 * end. The payout is read from the save by the field names in Payout, and the expected arrays
 * follow that order.
 */
using static Orvane.Pilot.Rescuer;

namespace Orvane.Game.Tests;

public class RescueTests
{
    static readonly string[] Payout = ["maxLife", "onna", "kane", "dedCount"];

    static Session Start(int played) =>
        TestGame.Start(save => (save.maxLife, save.onna, save.kane, save.dedCount) = (1000, 3, 20, played), SceneNames.Rescue);

    [GameFact]
    public void AllTenCanBeTappedFreeInTimeAndTheNetGoesWithTheLast()
    {
        using var game = Start(played: 4);
        var ocean = Ocean;
        // The comparison with 10 binds tighter than the equality: while the ocean exists, the net
        // must exist exactly as long as fewer than ten are free.
        game.Stepped += () => Assert.True(!ocean.Exists() || ocean.zaru.Exists() == ocean.iwasicount < 10);
        new Rescuer(game).Rescue(10);
        game.Until(() => Session.Shows("タイリョク+10\nチリョク -5\nキンリョク -5"));
        Assert.All(Scene.FindAll<IwasiMove>(), sardine => Assert.InRange(sardine.Position.Y, -0.3f, 0.3f));
        // From 1000, 3, 20 and 4: life gains 50, 3 less 5 stops at 0, 20 less 5 is 15, and the
        // play count goes up by one.
        Assert.Equal([1050, 0, 15, 5], Payout.Select(game.Saved));
        Assert.Equal(1050, Select.maxLife);
        game.UntilScene(SceneNames.Select, seconds: 6);
    }

    /// <summary>Each pop-up rises from the middle of the screen and stays in full view until it is removed.</summary>
    [GameFact]
    public void EveryCountOfRescuesLivesItsTwoSecondsWhileLaterOnesComeUp()
    {
        using var game = Start(played: 0);
        // Keyed by the pop-up's text, which differs for each count, so six rescues must leave six
        // entries with the first and last time they were seen.
        var seen = new Dictionary<string, (float First, float Last)>();
        int mostAtOnce = 0;
        float smallestOnceOpen = float.MaxValue, farthestFromMiddle = 0;
        game.Stepped += () =>
        {
            var pops = Scene.FindAll<TextPop>().Where(pop => pop.richLabel?.Text.StartsWith("Power up", StringComparison.Ordinal) == true).ToList();
            mostAtOnce = Math.Max(mostAtOnce, pops.Count);
            foreach (var pop in pops)
            {
                string text = pop.richLabel!.Text;
                seen[text] = seen.TryGetValue(text, out var span) ? (span.First, Time.Now) : (Time.Now, Time.Now);
                var ribbon = pop.Transform.Children[0];
                // The second term is negative while the ribbon's height is between 0 and 1, so a
                // centred ribbon at 0.5 adds nothing to the maximum; leaving that band or drifting
                // sideways does.
                farthestFromMiddle = Math.Max(farthestFromMiddle, MathF.Abs(ribbon.Position.X) + MathF.Max(-ribbon.Position.Y, ribbon.Position.Y - 1));
                // The first 0.4 seconds are left out because the ribbon is still opening and its
                // scale is small.
                if (Time.Now - seen[text].First > 0.4f)
                    smallestOnceOpen = Math.Min(smallestOnceOpen, ribbon.LocalScale.X);
            }
        };
        new Rescuer(game).Rescue(6);
        game.Wait(2.5f);
        Assert.Equal(6, seen.Count);
        Assert.InRange(mostAtOnce, 2, 6);
        Assert.All(seen.Values, span => Assert.InRange(span.Last - span.First, 1.85f, 2.05f));
        Assert.InRange(smallestOnceOpen, 0.95f, 1.1f);
        Assert.InRange(farthestFromMiddle, 0, 0.05f);
    }

    [GameFact]
    public void TapsOutsideTheWhistlesSaveNobodyAndThePlayIsStillPaidFor()
    {
        using var game = Start(played: 0);
        foreach (string announcement in new[] { "Tap an sardine", "Finish" })
        {
            game.Until(() => Session.Shows(announcement));
            // All the sardines are clicked once at the opening announcement and once after the
            // finish, both outside the time that counts.
            Scene.FindAll<IwasiMove>().ForEach(game.Click);
        }
        game.UntilScene(SceneNames.Select);
        // With nobody saved, life stays at 1000, the next two values drop by one each, and the
        // play is still counted.
        Assert.Equal([1000, 2, 19, 1], Payout.Select(game.Saved));
    }

    [GameFact]
    public void TheSchoolSwimsOnTogether()
    {
        using var game = Start(played: 0);
        var school = Scene.Find<SardineBoidsController>()!;
        Assert.Equal(24, school.sardines.Length);
        // The last of the 24 starts at offset (1, 2, 3), the far corner of a 2 by 3 by 4 block
        // with unit spacing.
        Assert.InRange(Vector3.Distance(school.sardines[^1].Transform.Position, school.Position + new Vector3(1, 2, 3)), 0, 0.1f);
        game.Wait(20);
        Assert.Contains(school.sardines, fish => fish.Require<SardineBoidScript>().maneru != null);
        // After 20 seconds no fish may be more than 4 units from the school's mean position.
        Assert.All(school.sardines, fish => Assert.InRange(Vector3.Distance(fish.Transform.Position, school.meanPos), 0, 4));
    }
}
