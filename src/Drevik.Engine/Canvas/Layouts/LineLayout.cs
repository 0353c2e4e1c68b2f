namespace Drevik.Engine.Canvas.Layouts;

/// <summary>
/// Lines children up along one axis. They keep their own size unless the layout or a layout element says otherwise.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly List<SizeHint> _hints = [];

    public float Spacing { get; set => this.Change(ref field, value); }

    /// <summary>Gives each child the width of its content, squeezed when there is too little room.</summary>
    public bool ControlsWidth { get; set => this.Change(ref field, value); }

    /// <summary>Gives each child the height of its content, squeezed when there is too little room.</summary>
    public bool ControlsHeight { get; set => this.Change(ref field, value); }

    /// <summary>Widens the children to use all the room.</summary>
    public bool ExpandsWidth { get; set => this.Change(ref field, value); }

    /// <summary>Heightens the children to use all the room.</summary>
    public bool ExpandsHeight { get; set => this.Change(ref field, value); }

    private protected abstract LayoutAxis Direction { get; }

    private protected override SizeHint Measure(List<RectTransform> members, LayoutAxis axis)
    {
        _hints.Clear();
        SizeHint total = default;
        foreach (var member in members)
        {
            var hint = HintOf(member, axis);
            _hints.Add(hint);
            total = axis == Direction
                ? new SizeHint(total.Min + hint.Min, total.Preferred + hint.Preferred, total.Flexible + hint.Flexible)
                : new SizeHint(MathF.Max(total.Min, hint.Min), MathF.Max(total.Preferred, hint.Preferred));
        }

        return axis == Direction ? total.Plus(Spacing * Math.Max(members.Count - 1, 0)) : total;
    }

    private protected override void Arrange(List<RectTransform> members, LayoutAxis axis, float room)
    {
        var total = Measure(members, axis);
        if (axis == Direction)
            ArrangeAlong(members, total, room);
        else
            ArrangeAcross(members, axis, room);
    }

    private void ArrangeAlong(List<RectTransform> members, SizeHint total, float room)
    {
        float comfort = Scalar.InverseLerp(total.Min, total.Preferred, room);
        float spare = room - Scalar.Lerp(total.Min, total.Preferred, comfort);
        float share = total.Flexible > 0f ? MathF.Max(spare, 0f) / total.Flexible : 0f;
        float start = Lead(Direction, spare - share * total.Flexible);
        for (int i = 0; i < members.Count; i++)
        {
            float size = Scalar.Lerp(_hints[i].Min, _hints[i].Preferred, comfort) + share * _hints[i].Flexible;
            Place(members[i], Direction, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> members, LayoutAxis axis, float room)
    {
        for (int i = 0; i < members.Count; i++)
        {
            float size = MathF.Max(_hints[i].Min, _hints[i].Flexible > 0f ? room : MathF.Min(room, _hints[i].Preferred));
            Place(members[i], axis, Lead(axis, room - size), size);
        }
    }

    private SizeHint HintOf(RectTransform member, LayoutAxis axis)
    {
        var (controls, expands) = axis == LayoutAxis.Horizontal ? (ControlsWidth, ExpandsWidth) : (ControlsHeight, ExpandsHeight);
        var hint = UiLayout.Measure(member.Object, axis, controls, expands ? 1f : 0f);
        return hint ?? SizeHint.Exactly(member.Size.Along(axis));
    }
}
