/*
 * Finds a picture for a message by searching the web for its text. ImageWWWStart waits its turn,
 * fetches the result page and passes it to PictureAddresses, whose list ShowFirstSuitable then
 * tries in order until one picture fits. countPlane is shared by the searches of all messages and
 * limits how many start.
 */
namespace Orvane.Game;

// Illustrating the messages of the treasure hunt with pictures from a search page that the player has named.
public sealed partial class View
{
    /// <summary>
    /// The first limit holds for the whole battle, the second for a single message.
    /// </summary>
    const int MostPictures = 11, MostUnsuitablePictures = 8;
    const int MostPageBytes = 2 * 1024 * 1024, MostPictureBytes = 512 * 1024, MostSearchHits = 200;

    /// <summary>The number of message pictures shown in this battle.</summary>
    public int countPlane;

    /// <summary>The addresses of the PNG files that a page names, less the page's own thumbnails.</summary>
    public static List<string> PictureAddresses(string page, string thumbnailMarker)
    {
        const string Ending = ".png";
        List<string> addresses = [];
        // Every ending found uses up a hit, including those of thumbnails and duplicates.
        for (int from = 0, hits = 0; from < page.Length && hits < MostSearchHits; hits++)
        {
            int end = page.IndexOf(Ending, from, StringComparison.Ordinal);
            if (end < 0)
                break;
            from = end + 1;
            var before = page.AsSpan(0, end);
            // An address runs from the nearest "http" before the ending. With ".png" at 40 and
            // "http" at 10, it is page[10..44].
            int start = before.LastIndexOf("http");
            // An empty marker must skip the test, since an empty text is found everywhere and
            // would rule out every address.
            if (start < 0 || thumbnailMarker != "" && before[start..].IndexOf(thumbnailMarker) >= 0)
                continue;
            string address = page[start..(end + Ending.Length)];
            if (!addresses.Contains(address))
                addresses.Add(address);
            from += address.Length;
        }
        return addresses;
    }

    IEnumerable<Wait> ImageWWWStart(Dengon g, float diray)
    {
        yield return Wait.Seconds(diray);
        // Checked after the delay, so pictures shown in the meantime count. An empty search page
        // turns the search off.
        if (countPlane >= MostPictures || OnlineSettings.PictureSearchPage == "")
            yield break;

        var search = WebRequest.Get(OnlineSettings.PictureSearchPage + WebRequest.Escape(g.Text) + "+png", MostPageBytes);
        tm.Text = "検索中 Search...:" + g.Text;
        yield return Wait.Until(() => search.IsDone);
        if (search.Error != null)
        {
            Log.Error(search.Error);
            tm.Text = "ネットワークに繋げてください Connected to network";
            yield break;
        }
        var addresses = PictureAddresses(search.Text, OnlineSettings.ThumbnailMarker);
        addresses.ForEach(Log.Info);
        Run(ShowFirstSuitable(addresses, g));
    }

    IEnumerable<Wait> ShowFirstSuitable(List<string> addresses, Dengon message)
    {
        int unsuitable = 0;
        foreach (string address in addresses)
        {
            var fetch = WebRequest.Get(address, MostPictureBytes);
            yield return Wait.Until(() => fetch.IsDone);
            var picture = Texture.Decode("Message picture", fetch.Bytes);
            // A file that cannot be decoded is logged and passed over without counting as
            // unsuitable.
            if (picture == null)
            {
                Log.Error(fetch.Error ?? "The picture cannot be read: " + address);
            }
            else if (picture.Width is > 30 and < 300)
            {
                var plane = message.Transform.Find("Plane")!.Object;
                (plane.Active, plane.Require<Renderer>().Material.Texture) = (true, picture);
                countPlane++;
                yield break;
            }
            else if (++unsuitable == MostUnsuitablePictures)
            {
                yield break;
            }
        }
    }
}
