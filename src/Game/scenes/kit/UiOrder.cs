namespace Orvane.Game.Scenes;

/// <summary>What is drawn over what on the UI plane, from back to front. Add a small number to go just above one.</summary>
public readonly record struct UiOrder(SortingLayer Layer, int Order)
{
    public static readonly UiOrder Panel = new(SortingLayer.GUI, 0);
    public static readonly UiOrder Sprite = new(SortingLayer.GUI, 10);
    public static readonly UiOrder Text = new(SortingLayer.GUI, 20);

    /// <summary>Buttons placed in the scene.</summary>
    public static readonly UiOrder Button = new(SortingLayer.GUI, 30);

    /// <summary>Dims everything up to here.</summary>
    public static readonly UiOrder Shade = new(SortingLayer.GUI, 50);

    public static readonly UiOrder PopUp = new(SortingLayer.Message, 0);
    public static readonly UiOrder Hint = new(SortingLayer.Message, Onegai.TextOrder - 1);
    public static readonly UiOrder Window = new(SortingLayer.Message, 30);

    /// <summary>Just over the buttons that screens draw each frame.</summary>
    public static readonly UiOrder Marker = new(SortingLayer.Message, ClassTool.ButtonOrder + 5);

    public static readonly UiOrder Notice = new(SortingLayer.Message, 80);
    public static readonly UiOrder Cursor = new(SortingLayer.Message, 100);

    public static UiOrder operator +(UiOrder order, int above) => order with { Order = order.Order + above };
}
