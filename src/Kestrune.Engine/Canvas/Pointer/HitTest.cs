namespace Kestrune.Engine.Canvas;

/// <summary>Relates the screen to the canvases. Points are pixels from the lower left corner.</summary>
public static class HitTest
{
    /// <summary>The frontmost object that takes the pointer at a point.</summary>
    public static RectObject? At(Vector2 point)
    {
        var canvases = CanvasRoot.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Owner, point, canvases[i].WorldToScreen) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The part of the screen that an object's rectangle covers, masks aside.</summary>
    public static Rect ScreenRect(RectObject target) => target.Rect.Transformed(ToScreen(target));

    /// <summary>The part of <see cref="ScreenRect"/> that the screen and the masks leave; null when nothing shows.</summary>
    public static Rect? VisibleRect(RectObject target)
    {
        if (!target.IsActiveInScene || target.GetInParents<CanvasRoot>() is not { } canvas)
            return null;
        var rect = ScreenRect(target).Intersect(ScreenRect(canvas.RectObject));
        for (SceneObject? above = target; above is not null; above = above.Parent)
        {
            if (above.Get<RectMask>() is { Enabled: true } mask)
                rect = rect.Intersect(ScreenRect(mask.RectObject));
            if (above.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return null;
        }

        return rect is { Width: > 0, Height: > 0 } ? rect : null;
    }

    /// <summary>A point at which a press lands on an object or below it; null when it is hidden or covered.</summary>
    public static Vector2? PointOn(RectObject target)
    {
        if (VisibleRect(target) is not { } rect)
            return null;
        ReadOnlySpan<float> fractions = [0.5f, 0.15f, 0.85f];
        foreach (var x in fractions)
        {
            foreach (var y in fractions)
            {
                var point = rect.At(new Vector2(x, y));
                if (At(point)?.IsWithin(target) == true)
                    return point;
            }
        }

        return null;
    }

    /// <summary>A point of the screen in an object's own space.</summary>
    public static Vector2 ToLocal(SceneObject target, Vector2 point) =>
        Matrix3x2.Invert(ToScreen(target), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Takes an object's own space to the screen.</summary>
    public static Matrix3x2 ToScreen(SceneObject target) =>
        target.GetInParents<CanvasRoot>() is { } canvas ? ToScreen(target, canvas.WorldToScreen) : default;

    /// <param name="target">Its object.</param>
    /// <param name="worldToScreen">Its canvas's.</param>
    /// <param name="asDrawn">Where the picture being drawn shows it, rather than where the game has put it.</param>
    internal static Matrix3x2 ToScreen(SceneObject target, in Matrix4x4 worldToScreen, bool asDrawn = false)
    {
        var m = (asDrawn ? target.DrawnMatrix : target.WorldMatrix) * worldToScreen;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    private static RectObject? Search(SceneObject target, Vector2 point, in Matrix4x4 worldToScreen)
    {
        var takesHits = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            switch (target.Components[i])
            {
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                case RectMask { Enabled: true } when !Covers((RectObject)target, point, worldToScreen):
                    return null;
                case Graphic { Enabled: true, RaycastTarget: true } or Control:
                    takesHits = true;
                    break;
            }
        }

        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            if (target.Children[i] is { IsActive: true } child && Search(child, point, worldToScreen) is { } found)
                return found;
        }

        return takesHits && target is RectObject rect && Covers(rect, point, worldToScreen) ? rect : null;
    }

    private static bool Covers(RectObject target, Vector2 point, in Matrix4x4 worldToScreen) =>
        Matrix3x2.Invert(ToScreen(target, worldToScreen), out var inverse) &&
        target.Rect.Contains(Vector2.Transform(point, inverse));
}
