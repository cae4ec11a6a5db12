namespace Orvane.Game;

// A tab is a row at the side of the screen, joined by a line to the row that it names.
public sealed partial class MoveButton
{
    const float LeftColumn = -4, RightColumn = 3.4f, TabPitch = 0.21f;

    /// <summary>Only a parent this far to the right has its tab in the right column.</summary>
    const float RightColumnFrom = 100;

    /// <summary>How far a parent's upper corners are from its centre, along each axis.</summary>
    const float ParentCorner = 0.28f;

    public MoveButton? parentButton;

    /// <summary>Any other object that the line runs to.</summary>
    public SceneObject? parentObj;

    public LineRenderer? lrenderer;

    /// <summary>The tab's tier, counted downwards from the middle of the screen.</summary>
    public float dan;

    /// <summary>The tab hangs to the left of its parent.</summary>
    public bool left;

    public bool tabAnm = true;

    /// <summary>How far the line has grown, from 0 to 1.</summary>
    public float anm;

    public SceneObject? ParentObj { get => parentObj; set => parentObj = value; }

    public Color LineColor { set => lrenderer?.EndColor = value; }

    /// <summary>Hides the tab at once, or grows its line and then shows it.</summary>
    public bool TabAnm
    {
        set
        {
            left = parentButton == null || parentButton.Position.X < RightColumnFrom;
            Position = new(left ? LeftColumn : RightColumn, dan * -TabPitch, 0);
            if (tabAnm == value)
                return;
            tabAnm = value;
            Tween.StopValues(Object);
            anm = 0;
            if (value)
                Tween.Value(Object, 0, 1, 0.5f, SetValue).Eased(Ease.OutCubic).OnComplete(CompleteHandler);
            else
                CompleteHandler();
        }
    }

    public void SetValue(float a) => anm = a;

    public void CompleteHandler()
    {
        tm?.Object.Active = tabAnm;
        Visible = tabAnm;
    }

    void DrawLine()
    {
        if (lrenderer == null)
            return;
        float towardsParent = left ? 1 : -1;
        var nearEdge = Position + new Vector3(towardsParent * Size.X / 2, 0.02f, 0);
        if (parentButton.Exists())
        {
            var corner = parentButton.Position + new Vector3(-towardsParent, 1, 0) * ParentCorner;
            (lrenderer.Points[0], lrenderer.Points[1]) = (Vector3.Lerp(corner, nearEdge, anm), corner);
        }
        if (parentObj.Exists())
            (lrenderer.Points[0], lrenderer.Points[1]) = (nearEdge, parentObj.Transform.Position);
    }
}
