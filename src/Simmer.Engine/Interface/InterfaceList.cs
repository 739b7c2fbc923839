/*
 * Walks widget trees depth first, each parent before its children, and adds one item per enabled
 * graphic. Matrix, clip and alpha pass down by value, so siblings do not affect each other.
 * CollectScene empties the list first, while Collect appends.
 */
namespace Simmer.Engine;

/// <summary>The shown graphics, back to front. Drawing and hit-testing share it, so they cannot disagree.</summary>
public sealed class InterfaceList
{
    public List<InterfaceItem> Items { get; } = [];

    public void CollectScene(bool forDrawing = true)
    {
        Items.Clear();
        CollectCanvases(Scene.Root, forDrawing);
        CollectCanvases(Scene.Lasting, forDrawing);
    }

    /// <summary>Adds a tree, which may also be a dormant one.</summary>
    public void Collect(Widget root, bool forDrawing = true) =>
        Visit(root, Matrix3x2.Identity, Box.Everything, 1, forDrawing);

    void CollectCanvases(Entity root, bool forDrawing)
    {
        for (var i = 0; i < root.Children.Count; i++)
            if (root.Children[i] is Canvas canvas) Collect(canvas, forDrawing);
    }

    void Visit(Widget widget, Matrix3x2 parent, Box clip, float alpha, bool forDrawing)
    {
        if (!widget.IsActiveSelf) return;
        var components = widget.Components;
        // Runs before the matrix and alpha are read, so what a component changes on its widget
        // here shows in the same picture.
        for (var i = 0; forDrawing && i < components.Count; i++)
            if (components[i].Enabled) components[i].OnBeforeDraw();

        var toScreen = Widget.Flatten(widget.LocalMatrix) * parent;
        // The left factor acts first, so this scales about the pivot, and children inherit it.
        if (forDrawing) toScreen = Matrix3x2.CreateScale(widget.Squash) * toScreen;
        alpha *= widget.Alpha;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                Items.Add(new(graphic, widget.Bounds, toScreen, clip, alpha));

        // Comes after the widget's own items, which only its ancestors clip.
        if (widget.ClipsChildren) clip = clip.Intersect(widget.Bounds.Transformed(toScreen));
        for (var i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget child) Visit(child, toScreen, clip, alpha, forDrawing);
    }
}
