/*
 * Starts from the setup unchanged and takes two pictures of the opening.
 */
namespace Orvane.Pilot;

static class TitleTour
{
    [TourLeg]
    static void FirstStart(Setup setup)
    {
        using var game = new Session(setup);
        game.Wait(1.2f);
        game.Picture("arrival");
        game.Wait(6);
        game.Picture("ready");
    }
}
