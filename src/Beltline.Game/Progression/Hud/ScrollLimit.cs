namespace Beltline.Progression;

/// <summary>Keeps the scroll view on its object within a part of its range.</summary>
public sealed class ScrollLimit : Component
{
    public float scrollMinThreshold;
    public float scrollMaxThreshold = 1;

    ScrollView m_ScrollRect = null!;

    protected override void OnCreate()
    {
        m_ScrollRect = Object.Get<ScrollView>();
        m_ScrollRect.Moved += Limit;
    }

    void Limit()
    {
        var allowed = Math.Clamp(m_ScrollRect.VerticalPosition, scrollMinThreshold, scrollMaxThreshold);
        if (allowed != m_ScrollRect.VerticalPosition)
            m_ScrollRect.VerticalPosition = allowed;
    }
}
