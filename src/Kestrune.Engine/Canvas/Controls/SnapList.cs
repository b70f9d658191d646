namespace Kestrune.Engine.Canvas;

/// <summary>A vertical picker: drags, the wheel and clicks move its items, and one always settles on the centre mark.</summary>
/// <remarks>Items shrink, and fade through their <see cref="CanvasGroup"/>, with their distance from the mark.</remarks>
public sealed class SnapList : Control, IDragHandler, IWheelHandler, IClickHandler
{
    private const float SettleShare = 0.2f;
    private const float FlingSeconds = 0.18f;
    private const float FadeDistance = 320;
    private const float FarScale = 0.7f;
    private const float FarAlpha = 0.1f;

    private IReadOnlyList<SceneObject> items = [];
    private RectObject panel = null!;
    private RectObject center = null!;
    private int passing;
    private float speed;
    private float wheel;
    private bool isDragging;

    /// <summary>Raised with an item's index when it becomes the nearest to the mark.</summary>
    public event Action<int>? Snapped;

    /// <summary>The item on the mark, or the one on its way there.</summary>
    public int SelectedIndex { get; private set; }

    public string SelectedText => items.Count > 0 ? items[SelectedIndex].GetInChildren<Label>()?.Text ?? "" : "";

    private bool IsRunning => items.Count > 0 && !items[0].IsDestroyed;

    /// <summary>The mark's height in the panel's space.</summary>
    private float Mark => HeightInList(center) - HeightInList(panel);

    /// <summary>Takes over some children of a panel, each at its own height, with one of them on the mark.</summary>
    public void Begin(RectObject panel, IReadOnlyList<SceneObject> items, RectObject center, int startIndex)
    {
        (this.panel, this.items, this.center) = (panel, items, center);
        if (!IsRunning)
            return;
        SnapTo(startIndex);
        passing = SelectedIndex;
        MoveMark(HeightOf(SelectedIndex) - Mark);
        ShadeItems();
    }

    public void SnapTo(int index) => SelectedIndex = Math.Clamp(index, 0, Math.Max(items.Count - 1, 0));

    /// <summary>Selects the item above the selected one.</summary>
    public void ScrollUp() => SelectNeighbour(1);

    public void ScrollDown() => SelectNeighbour(-1);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, speed) = (Interactable && IsRunning, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        var move = HitTest.ToLocal(panel, pointer.Position - pointer.Delta).Y - HitTest.ToLocal(panel, pointer.Position).Y;
        var (first, last) = (HeightOf(0), HeightOf(items.Count - 1));
        MoveMark(Math.Clamp(Mark + move, Math.Min(first, last), Math.Max(first, last)) - Mark);
        speed += move / Runtime.StepSeconds / 2;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (isDragging)
            SnapTo(NearestTo(Mark + speed * FlingSeconds));
        isDragging = false;
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && IsRunning && !isDragging)
            SnapTo(NearestTo(HitTest.ToLocal(panel, pointer.Position).Y));
    }

    void IWheelHandler.OnWheel(float notches)
    {
        for (wheel += Interactable ? notches : 0; Math.Abs(wheel) >= 1; wheel -= Math.Sign(wheel))
            SelectNeighbour(Math.Sign(wheel));
    }

    protected internal override void OnLateFrame()
    {
        if (!IsRunning)
            return;
        speed /= 2;
        if (isDragging)
            SnapTo(NearestTo(Mark));
        else
            MoveMark((HeightOf(SelectedIndex) - Mark) * SettleShare);
        ShadeItems();

        var nearest = NearestTo(Mark);
        if (nearest == passing)
            return;
        passing = nearest;
        Snapped?.Invoke(nearest);
    }

    private void SelectNeighbour(int upwards)
    {
        if (IsRunning)
            SnapTo(SelectedIndex + upwards * Math.Sign(HeightOf(items.Count - 1) - HeightOf(0)));
    }

    private float HeightOf(int index) => items[index].LocalPosition.Y;

    // Sums positions rather than reading matrices, which say nothing while a popup is scaled to nothing.
    private float HeightInList(SceneObject? part) =>
        part is null || part == Owner ? 0 : part.LocalPosition.Y + HeightInList(part.Parent);

    private void MoveMark(float distance) => panel.AnchoredPosition -= new Vector2(0, distance);

    private int NearestTo(float height)
    {
        var nearest = 0;
        for (var i = 1; i < items.Count; i++)
        {
            if (Math.Abs(HeightOf(i) - height) < Math.Abs(HeightOf(nearest) - height))
                nearest = i;
        }

        return nearest;
    }

    private void ShadeItems()
    {
        var mark = Mark;
        for (var i = 0; i < items.Count; i++)
        {
            var farness = Math.Abs(HeightOf(i) - mark) / FadeDistance;
            items[i].LocalScale = new Vector3(Maths.Lerp(1, FarScale, farness));
            items[i].Get<CanvasGroup>()?.Alpha = Maths.Lerp(1, FarAlpha, MathF.Sqrt(farness));
        }
    }
}
