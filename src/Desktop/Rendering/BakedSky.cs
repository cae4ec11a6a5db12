/*
 * Turns a Sky into textures and lists of stars, all within the constructor: six faces, then the
 * planets, then stars scattered from the sky's seed. Each Card pairs its texture with a center one
 * unit from the viewer and two half-extents, so faces and planets are placed alike. Baking binds
 * surfaces of its own, so a caller must bind its target afterwards, as CameraPainter.DrawView
 * does. Dispose releases the textures of the cards.
 */
namespace Orvane.Desktop;

/// <summary>A sky's pictures, drawn once by the graphics card: six faces of soft cloud, one picture for each planet, and its stars.</summary>
sealed class BakedSky : IDisposable
{
    const int FacePixels = 640;
    const float PlanetPixelsPerDegree = 15;
    const int MostPlanetPixels = 2048;

    /// <summary>The air reaches this far, in planet radii.</summary>
    const float AirReach = 1.12f;

    public static readonly Quaternion[] FaceTurns =
    [
        Quaternion.Identity, Quaternion.Euler(0, 90, 0), Quaternion.Euler(0, 180, 0),
        Quaternion.Euler(0, 270, 0), Quaternion.Euler(90, 0, 0), Quaternion.Euler(-90, 0, 0),
    ];

    static readonly Color[] StarColors = [new(0.65f, 0.78f, 1), new(0.85f, 0.92f, 1), Color.White, new(1, 0.93f, 0.8f), new(1, 0.76f, 0.6f)];
    static readonly GpuShader FaceShader = GpuShader.Pass("sky"), PlanetShader = GpuShader.Pass("planet");

    /// <param name="Magnitude">0 for the faintest, 1 for the brightest.</param>
    public readonly record struct Star(Vector3 Direction, float Magnitude, Color Color)
    {
        /// <summary>Its glow's colour before the sky's tint, and its radius in pixels of the 720-pixel screen.</summary>
        public Color Shine { get; } = Color.Brighter(0.5f + MathF.Sqrt(Magnitude) * 0.8f);

        /// <summary>
        /// Shine and Radius are set at construction, so a copy made with "with" and another
        /// Magnitude keeps the old ones.
        /// </summary>
        public float Radius { get; } = float.Lerp(SkyPainter.FaintestStar, SkyPainter.BrightestStar, Magnitude);
    }

    /// <summary>A star as the graphics card draws it: the colour is before the sky's tint.</summary>
    public readonly record struct StarPoint(Vector3 Direction, float Radius, Vector4 Shine);

    /// <param name="Picture">Its bottom row first.</param>
    public readonly record struct Card(GpuTexture Picture, Vector3 Center, Vector3 Right, Vector3 Up);

    public BakedSky(Sky sky)
    {
        Faces = [.. FaceTurns.Select(turn => BakeFace(sky, turn))];
        // Adding the index gives planets of one sky different seeds, and so different noise
        // offsets.
        Planets = [.. sky.Planets.Select((planet, index) => BakePlanet(planet, sky.Sun, sky.Seed + index))];
        var stars = ScatterStars(sky);
        StarPoints = [.. stars.Select(star => new StarPoint(star.Direction, star.Radius, star.Shine.ToVector()))];
        // These stars stay in StarPoints too; the rays come on top of the point.
        Brilliant = [.. stars.Where(star => star.Magnitude > SkyPainter.Brilliant)];
    }

    public Card[] Faces { get; }
    public Card[] Planets { get; }

    /// <summary>The stars as points, which a software rasteriser sets up in a fraction of the time of a card's two triangles.</summary>
    public StarPoint[] StarPoints { get; }

    /// <summary>The stars that have rays as well.</summary>
    public Star[] Brilliant { get; }

    public void Dispose()
    {
        foreach (var card in Faces.Concat(Planets))
            card.Picture.Dispose();
    }

    static Card BakeFace(Sky sky, Quaternion turn)
    {
        var face = new GpuSurface(FacePixels, FacePixels);
        face.Bind();
        var shader = FaceShader.Use().Set("turn", Matrix4x4.CreateFromQuaternion(turn)).Set("pixels", (float)FacePixels);
        shader.Set("seed", Offset(sky.Seed)).Set("top", sky.Top).Set("horizon", sky.Horizon).Set("bottom", sky.Bottom).Set("dust", sky.Dust);
        shader.Set("sun", Cap(sky.Sun.At, sky.Sun.Size)).Set("sunColor", sky.Sun.Color);
        // Without a galaxy the cap has no width and the color is fully transparent.
        shader.Set("galaxy", Cap(sky.Galaxy?.Pole ?? default, sky.Galaxy?.Width ?? 0)).Set("galaxyColor", sky.Galaxy?.Color ?? default);
        shader.Set("cloudColor", sky.Clouds?.Color.WithAlpha(sky.Clouds.Cover) ?? default).Set("cloudShade", sky.Clouds?.Shade ?? default);
        shader.Set("nebulaCount", sky.Nebulae.Length);
        shader.Set("nebulaPlaces", [.. sky.Nebulae.Select(nebula => Cap(nebula.At, nebula.Size))]);
        // Alpha carries the grain here, as it carries the cover for clouds. The three nebula
        // arrays share one order, so an index means the same nebula in each.
        shader.Set("nebulaColors", [.. sky.Nebulae.Select(nebula => nebula.Color.WithAlpha(nebula.Grain).ToVector())]);
        shader.Set("nebulaCores", [.. sky.Nebulae.Select(nebula => nebula.Core.ToVector())]);
        Gl.Cover();
        return new(face.Keep(), turn * Vector3.Forward, turn * Vector3.Right, turn * Vector3.Up);
    }

    static Card BakePlanet(Planet planet, Sun sun, int seed)
    {
        var turn = Quaternion.Looking(Sky.Direction(planet.At)) * Quaternion.Euler(0, 0, planet.Lean);
        // The lower limit leaves a picture of at least one pixel (0.1 * 15 * 1.12 = 1.68, cut to
        // 1); the upper keeps the tangent below finite.
        float size = Math.Clamp(planet.Size, 0.1f, 120), tip = planet.Tip * Maths.ToRadians;
        float rings = planet.Rings.A > 0 ? planet.RingSpan.Y * 1.01f : 0;
        // Half the picture's extent in planet radii. Rings tipped towards the viewer look like an
        // ellipse, flattened by the sine: an outer radius of 2 at 30 degrees needs 2.02 across but
        // only 1.01 up, so the air's 1.12 wins there.
        var reach = Vector2.Max(new(AirReach), new(rings, rings * MathF.Abs(MathF.Sin(tip))));
        // A planet's diameter gets 15 pixels per degree. Without rings even 120 degrees takes 2016
        // pixels, so only rings can meet the limit, which then shrinks both sides alike.
        var pixels = reach * MathF.Min(size * PlanetPixelsPerDegree, MostPlanetPixels / reach.X);

        var picture = new GpuSurface((int)pixels.X, (int)pixels.Y);
        picture.Bind();
        var shader = PlanetShader.Use().Set("reach", reach).Set("pixel", 2 * reach.X / pixels.X).Set("tip", tip).Set("seed", Offset(seed));
        // The conjugate undoes the turn, giving the sun's direction in the planet's own frame.
        shader.Set("toSun", Quaternion.Conjugate(turn) * Sky.Direction(sun.At)).Set("sunColor", sun.Color);
        shader.Set("terrain", (int)planet.Terrain).Set("low", planet.Low).Set("middle", planet.Middle).Set("high", planet.High);
        shader.Set("air", planet.Air).Set("cloudCover", planet.CloudCover).Set("cities", planet.Cities);
        shader.Set("rings", planet.Rings).Set("ringSpan", planet.RingSpan);
        Gl.Cover();

        // From here reach is no longer in radii but in half-extents at distance one, so the shader
        // must have had it already. A planet 90 degrees wide has a radius of tan(45°) = 1.
        reach *= MathF.Tan(size / 2 * Maths.ToRadians);
        return new(picture.Keep(), turn * Vector3.Forward, turn * Vector3.Right * reach.X, turn * Vector3.Up * reach.Y);
    }

    static Star[] ScatterStars(Sky sky)
    {
        const float ShareInGalaxy = 0.45f, RarityOfBrightStars = 9;

        // The seed fixes the whole sequence, so adding, dropping or reordering a draw below moves
        // the stars of existing skies.
        var random = new Random(sky.Seed);
        var stars = new Star[sky.Stars];
        foreach (ref var star in stars.AsSpan())
        {
            // The arcsine spreads stars evenly over the sphere instead of crowding them at the
            // poles: half of them lie within 30 degrees of the equator.
            var (turn, height) = (Quaternion.Identity, MathF.Asin(Signed()) * Maths.ToDegrees);
            // The sum of two draws favours the middle of the band: with a width of 20, stars reach
            // 20 degrees to either side, but three quarters stay within 10.
            if (sky.Galaxy is { } galaxy && random.NextSingle() < ShareInGalaxy)
                (turn, height) = (Quaternion.FromTo(Vector3.Up, Sky.Direction(galaxy.Pole)), (Signed() + Signed()) * galaxy.Width / 2);
            var direction = turn * Sky.Direction(new(Signed() * 180, height));
            var color = StarColors[random.Next(StarColors.Length)].Brighter(0.75f + Signed() * 0.35f);
            // The high power makes bright stars rare: a draw of 0.5 gives 0.002, and only about 7
            // in 100 pass 0.5.
            star = new(direction, MathF.Pow(random.NextSingle(), RarityOfBrightStars), color);
        }
        return stars;

        float Signed() => random.NextSingle() * 2 - 1;
    }

    /// <summary>A direction, and half a size in radians.</summary>
    static Vector4 Cap(Vector2 place, float degrees) => new(Sky.Direction(place), degrees / 2 * Maths.ToRadians);

    /// <summary>
    /// The three remainders repeat together only after 17 * 23 * 29 = 11339 seeds, while the
    /// offsets stay small. Seed 20 gives (21.9, 74, 102).
    /// </summary>
    static Vector3 Offset(int seed) => new(seed % 17 * 7.3f, seed % 23 * 3.7f, seed % 29 * 5.1f);
}
