namespace Orvane.Game;

// Name tags: a second handle for each part near the picked one, set in a column at the left when a part is picked.
public sealed partial class Build
{
    const float TagReach = 1.4f;

    /// <summary>Where a new tag first stands: this far from its part, turned further round for each part already placed.</summary>
    const float TagDistance = 2.1f, TagTurnPerPart = 20;

    /// <summary>A tag's width for each character of its name, which is narrower in Latin letters; and the size of its text.</summary>
    const float TagWidthPerCharacter = 0.2f, LatinWidth = 0.5f, TagTextSize = 0.7f;

    /// <summary>How many tags stand above the middle of the screen.</summary>
    const int TagsAboveMiddle = 6;

    static readonly Color TagInk = new(0.4f, 0.1f, 0);

    /// <summary>The text of a tag whose part has not been picked yet.</summary>
    static readonly Color FreshTagText = new(0.7f, 1, 0.9f);

    /// <summary>A tag's two looks.</summary>
    public Sprite selectSp = null!, unSelectSp = null!;

    static MoveButton TagOf(MoveButton part) => part.Transform.Children[^1].Object.Require<MoveButton>();

    void AddTag(MoveButton part)
    {
        var tag = tabButtonObj.Copy(part.Position + ClassTool.AddArrow3d(moveButton.Count * TagTurnPerPart, TagDistance));
        tag.Transform.SetParent(part.Transform);
        (tag.Text, tag.parentButton, tag.MoveFlag) = (PartValues.Name(part.obj!), part, true);
        FitTagToName(tag);
        tag.TabAnm = false;
        (tag.TextColor, tag.LineColor, tag.SpriteImage) = (FreshTagText, Color.White, unSelectSp);
    }

    /// <summary>The tag is stretched to its name, and its text is kept from stretching with it.</summary>
    static void FitTagToName(MoveButton tag)
    {
        float width = tag.Text.Length * TagWidthPerCharacter * (ClassTool.IsJapanese ? 1 : LatinWidth);
        tag.Transform.LocalScale = tag.Transform.LocalScale with { X = width };
        tag.tm!.Transform.LocalScale = new(TagTextSize / width, TagTextSize, 1);
    }

    void DressTag(MoveButton part, bool isSelected)
    {
        var tag = TagOf(part);
        (tag.TextColor, tag.LineColor, tag.SpriteImage) = isSelected ? (TagInk, Color.White, selectSp) : (Color.White, TagInk, unSelectSp);
    }

    void ShowTagsAround(MoveButton picked)
    {
        foreach (var (index, part) in moveButton.Index())
        {
            TagOf(part).dan = Dan(index) - TagsAboveMiddle;
            TagOf(part).TabAnm = part.DistanceTo(picked) < TagReach;
            if (part != picked)
                TagOf(part).LineColor = TagInk;
        }
    }

    /// <summary>"Tier": how many parts come before this one, from the bow to the stern and from right to left.</summary>
    float Dan(int no)
    {
        var place = moveButton[no].Position;
        return moveButton.Count(other => other.Position.Y > place.Y || other.Position.Y == place.Y && other.Position.X > place.X);
    }
}
