/*
 * Runs the content rules, prints each fault on a line and a count at the end, and exits with 0
 * only if there were none, so that a script can test the result.
 */
using System.Diagnostics;
using System.Globalization;
using Orvane.Check;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var clock = Stopwatch.StartNew();
int faults = 0;
try
{
    using var check = ContentCheck.Start();
    foreach (var fault in check.AllFaults(ContentRules.All))
    {
        Console.WriteLine(fault);
        faults++;
    }
}
catch (ContentException mistake)
{
    // The content is too broken for the game to start at all.
    foreach (var each in mistake.Each)
    {
        Console.WriteLine(each.Message);
        faults++;
    }
}
Console.WriteLine($"{ContentRules.All.Length} rules, {faults} faults, {clock.Elapsed.TotalSeconds:0.0} s");
return faults == 0 ? 0 : 1;
