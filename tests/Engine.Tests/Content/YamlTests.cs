/*
 * Reads small YAML texts into Gun and checks two things: what an entry takes over from the base
 * that it names with "like", and which file, line and complaint a mistake is reported with.
 */
namespace Orvane.Engine.Tests;

public class YamlTests
{
    sealed class Gun
    {
        public required string Name { get; set; }
        public int Price { get; set; }
        public Ease Recoil { get; set; }
        public Vector3 Muzzle { get; set; }
    }

    static Gun Read(string yaml)
    {
        var file = YamlValue.Parse("turret: { price: 3, recoil: out-back }\ngun:\n" + yaml, "guns.yaml");
        return file["gun"].Completed(file.Fields).As<Gun>();
    }

    [Fact]
    public void AnEntryStatesOnlyWhatDiffersFromItsBase()
    {
        var gun = Read("  like: turret\n  name: Twin\n  price: 14\n  muzzle: [0, 0.5, 1]");
        // The price of 14 replaces the turret's 3, while the recoil is stated only in the turret.
        Assert.Equal((14, Ease.OutBack, new Vector3(0, 0.5f, 1)), (gun.Price, gun.Recoil, gun.Muzzle));
    }

    [Theory]
    [InlineData("  name: a\n  prize: 1", "guns.yaml:4: unknown field 'prize'")]
    [InlineData("  name: a\n  like: tower", "guns.yaml:4: there is no base 'tower'")]
    [InlineData("  name: a\n  price: cheap", "guns.yaml:4: 'cheap' is not")]
    [InlineData("  name: a\n  name: b", "guns.yaml:4: 'name' is stated twice")]
    [InlineData("  price: 1", "guns.yaml:3: 'Name' is missing")]
    [InlineData("  like: gun", "guns.yaml:3: 'like' goes round")]
    public void AMistakeIsReportedWithFileAndLine(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Read(yaml)).Message);
}
