/*
 * Turns a mission's picture entry into what a diorama shows: sky, look, captain's bust and placed
 * props. Read lets Place work out where a prop stands and then fills in its mesh, effect or ship
 * layout. LayoutOf looks at the mission itself, so its mode, level and enemy ship must be set
 * before Read is called.
 */
namespace Orvane.Game.Scenes;

/// <summary>Reads the picture of a mission: what stands where on the <see cref="Diorama"/>.</summary>
static class MissionPictures
{
    const string OwnShip = "player", OpponentShip = "opponent";

    public static MissionPicture Read(MissionEntry.PictureEntry picture, Mission mission, YamlValue source)
    {
        var props = Array.ConvertAll(picture.Props, prop => Place(prop) with
        {
            Model = prop.Model == null ? null : Models.Load(prop.Model).Mesh,
            Effect = prop.Effect == null ? null : EffectNamed(prop.Effect, prop.Color),
            Layout = prop is { Model: null, Effect: null } ? LayoutOf(prop.Ship, mission, source) : null,
        });
        return new("sky" + mission.sky, picture.Look, Captains.Bust(picture.Portrait), props);
    }

    static MissionPicture.Prop Place(MissionEntry.PropEntry prop)
    {
        var place = Diorama.PlaceSeenAt(prop.At);
        if (prop.To is { } target)
        {
            // A prop with a target spans the gap to it: it faces the target and its size is the
            // distance, 5 for a reach of (3, 0, 4), while its own size and angles go unused.
            var reach = Diorama.PlaceSeenAt(target) - place;
            return new(place, Quaternion.Looking(reach), reach.Length(), prop.Spin);
        }
        var turn = Quaternion.Euler(-prop.Tilt, 0, prop.Bank) * Quaternion.Euler(0, prop.Heading, 0);
        return new(place, prop.Effect == null ? turn : Quaternion.Identity, prop.Size * Diorama.ScaleAt(place), prop.Spin);
    }

    /// <summary>
    /// A prop that names no ship counts as the opponent, so ship is not null in the last arm. The
    /// mission's own enemy ship goes before the opponent found by mode and level.
    /// </summary>
    static string? LayoutOf(YamlValue? ship, Mission mission, YamlValue source) => (ship?.Text ?? OpponentShip) switch
    {
        OwnShip => null,
        OpponentShip when mission.enemyShipData != "" => mission.enemyShipData,
        OpponentShip => Opponents.Layout(mission.vsMode, mission.level) ?? throw source.Mistake("there is no opponent to picture"),
        _ => ShipPlans.Layout(ship!),
    };

    static SceneObject EffectNamed(YamlValue name, Color? color) =>
        EffectTemplates.Names.Contains(name.Text) ? EffectTemplates.Get(name.Text, color) : throw name.Mistake($"there is no effect '{name.Text}'");
}
