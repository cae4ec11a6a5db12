namespace Orvane.Game;

public sealed partial class GlobalParam
{
    /// <summary>The corner in which the save and loading marks appear.</summary>
    public static readonly Vector3 MarkPosition = new(4.85f, -2.62f, 0);

    static readonly string[] CurrentShipFields =
    [
        nameof(partsNo), nameof(partsX), nameof(partsY), nameof(partsMaterial), nameof(partsSize), nameof(partsRot), nameof(partsExt),
        nameof(myName),
    ];

    /// <summary>Writes every stored field to disk. Call it once for each change, not for each frame.</summary>
    public void Save() => Write(new SaveWriter(except: []));

    /// <summary>For a moment at which the layout slots may hold somebody else's ship.</summary>
    public void SaveAllButCurrentShip() => Write(new SaveWriter(except: CurrentShipFields));

    /// <summary>How long the mark of a save that failed stays, long enough to be read.</summary>
    const float FailedMarkSeconds = 4;

    /// <summary>A save that fails shows so in the save mark's place, and the next save tries again.</summary>
    void Write(SaveWriter writer)
    {
        var mark = Resources.Template("Save").Copy(MarkPosition);
        VisitStoredFields(writer);
        if (Store.Flush())
        {
            mark.DestroyAfter(1);
            return;
        }
        mark.Destroy();
        Resources.Template("SaveFailed").Copy(MarkPosition).DestroyAfter(FailedMarkSeconds);
    }

    /// <summary>The save's format: its 1,263 keys in their order. Each is named after its field.</summary>
    void VisitStoredFields(SaveVisitor save)
    {
        save.Field(ref maxLife).Field(ref score).Field(ref onna).Field(ref kane).List(unlock);
        for (int i = 0; i < ListLength; i++)
            save.Entry(option, i).Entry(Kyuusyutu, i).Entry(Powerup, i).Entry(capture, i).Entry(optionUnlock, i);
        for (int i = 0; i < ListLength; i++)
        {
            save.Entry(clear, i).Entry(giveId, i).Entry(scoreLock, i);
            save.Entry(partsNo, i).Entry(partsX, i).Entry(partsY, i).Entry(partsMaterial, i).Entry(partsSize, i).Entry(senkan, i);
        }
        save.Field(ref id).Field(ref mission).Field(ref stage).Field(ref weapon).Field(ref date).Field(ref head).Field(ref wing);
        save.Field(ref overCount).Field(ref infoCount).Field(ref maxScore).Field(ref first).Field(ref sigen).Field(ref maxClear);
        save.Field(ref dedCount).Field(ref iine).Field(ref myName).Field(ref myWin).Field(ref maxParts).Field(ref partsAdd);
        save.Field(ref nowTitle).Field(ref win).Field(ref lost).Field(ref myStar).Field(ref senkanNo).Field(ref date2).Field(ref date3);
        save.Field(ref cursorSpeed).List(keyName).List(senkanImage).Field(ref sideInfo).Field(ref bgmVolume).Field(ref seVolume);
        save.Field(ref clearCount).Field(ref ending).List(partsExt).List(extlock).Field(ref language).Field(ref nowSenkanImage);
        save.List(partsRot).List(senkan2, "senkanX").Field(ref loginDays).Field(ref layaway).List(senkanName);
        save.Field(ref nowEnh).Field(ref enhReset).Field(ref userName);
    }
}
