namespace Orvane.Game.Scenes;

/// <summary>A mission as content/missions writes it. docs/adding-a-mission.md explains the fields.</summary>
public sealed class MissionEntry
{
    public sealed class Line : Words
    {
        public YamlValue? Who;
    }

    public sealed class ClosingLine
    {
        public required string Ja;
        public YamlValue? Who;
    }

    public sealed class WaveEntry
    {
        public int Count = 1;
        public float After = 5;
        public required FoeEntry[] Foes;
    }

    public sealed class FoeEntry
    {
        public required YamlValue Foe;
        public required Vector3 At;
    }

    public sealed class PictureEntry
    {
        public Vector2 Look;
        public required YamlValue Portrait;
        public PropEntry[] Props = [new()];
    }

    public sealed class PropEntry
    {
        public YamlValue? Model, Ship, Effect;
        public Color? Color;
        public Vector3 At;

        /// <summary>Where an effect is aimed, and how far it reaches.</summary>
        public Vector3? To;

        /// <summary>In degrees. Unless stated: coming towards the viewer's left, with the deck tipped into view.</summary>
        public float Heading = 232, Tilt = 27, Bank;

        public float Size = 4.4f, Spin;
    }

    public required Words Name, Briefing, Goal;
    public required PictureEntry Picture;
    public Line[] Lines = [];
    public ClosingLine? Closing;
    public string Defeat = "";

    public required VSMODE Mode;
    public int Level, Sky, Fleet, Captain;
    public YamlValue? Reward, Ship;
    public float Time = Mission.NoTimeLimit, Distance = 17, AttackWait = 2;

    public WaveEntry? Waves;
    public YamlValue[] Wrecks = [];
    public bool Meteors;
    public int MeteorCount = 4;
    public METEO MeteorMix;
    public bool Fog, BlackHole, SolarPanel, Tower, Hacking = true;
}
