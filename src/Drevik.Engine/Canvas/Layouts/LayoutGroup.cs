namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Places the active children of its object, anchoring each to the top left corner.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutContent
{
    private readonly List<RectTransform> _members = [];
    private readonly List<(RectTransform Member, Vector2 Size)> _settled = [];

    public Insets Padding { get; set => this.Change(ref field, value); }

    public Alignment Alignment { get; set => this.Change(ref field, value); } = Alignment.Center;

    /// <summary>Children come, go, swap places and change size in many ways; comparing them catches all of those.</summary>
    internal override bool NeedsLayout
    {
        get
        {
            var members = Members();
            if (base.NeedsLayout || members.Count != _settled.Count)
                return true;

            for (int i = 0; i < members.Count; i++)
            {
                if (_settled[i] != (members[i], members[i].Size))
                    return true;
            }

            return false;
        }
    }

    SizeHint ILayoutContent.Measure(LayoutAxis axis) => Measure(Members(), axis).Plus(Padding.Total.Along(axis));

    internal void Arrange(LayoutAxis axis) => Arrange(Members(), axis, Room(axis));

    internal override void Remember()
    {
        base.Remember();
        _settled.Clear();
        foreach (var member in Members())
            _settled.Add((member, member.Size));
    }

    private protected abstract SizeHint Measure(List<RectTransform> members, LayoutAxis axis);

    private protected abstract void Arrange(List<RectTransform> members, LayoutAxis axis, float room);

    private protected float Room(LayoutAxis axis) => (Rect.Size - Padding.Total).Along(axis);

    /// <summary>How much of the spare room lies before the content.</summary>
    private protected float Lead(LayoutAxis axis, float spare) =>
        spare * (axis == LayoutAxis.Horizontal ? Alignment.Fraction.X : 1f - Alignment.Fraction.Y);

    /// <summary>Sizes a member and puts it at a distance from the left or the top of the padded area.</summary>
    private protected void Place(RectTransform member, LayoutAxis axis, float start, float size)
    {
        var kept = member.Size;
        member.AnchorMin = member.AnchorMax = Vector2.Up;
        member.SizeOffset = kept.With(axis, size);
        float position = axis == LayoutAxis.Horizontal
            ? Padding.Left + start + size * member.Pivot.X
            : -(Padding.Top + start + size * (1f - member.Pivot.Y));
        member.AnchoredPosition = member.AnchoredPosition.With(axis, position);
    }

    private List<RectTransform> Members()
    {
        _members.Clear();
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true, Transform: RectTransform member }
                && children[i].Find<LayoutElement>() is not { Enabled: true, Ignored: true })
            {
                _members.Add(member);
            }
        }

        return _members;
    }
}
