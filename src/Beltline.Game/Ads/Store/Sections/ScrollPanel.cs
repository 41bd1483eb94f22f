namespace VelmoraPurchaseSystem;

/// <summary>Pages through a full-view section, by its two buttons or by a swipe.</summary>
public sealed class ScrollPanel : Component, IPointerDownListener, IPointerUpListener
{
    /// <summary>Its children are the pages.</summary>
    public required RectTransform contentTR;

    public required Button nextButton;
    public required Button previousButton;
    public bool canScroll;

    /// <summary>The pixels that a swipe must cover.</summary>
    public float slideThreshold = 5;

    Action<int>? onProductChanged;
    Vector2 defaultScrollPanelPos;
    int contentItemCount;
    int currentItemIndex = -1;
    float slidePosX;

    /// <summary>Shows the first page. Call it once the section has made its pages.</summary>
    public void Initialize()
    {
        defaultScrollPanelPos = contentTR.AnchoredPosition;
        contentItemCount = contentTR.Children.Length;
        var hasMultipleItem = contentItemCount > 1;
        ShowButtons(hasMultipleItem, hasMultipleItem);
        nextButton.Clicked += () => OnDirectionButtonClick(1);
        previousButton.Clicked += () => OnDirectionButtonClick(-1);
        onProductChanged = Object.FindInParents<FullviewSectionController>()?.onSectionProductIndexChanged;
        OnDirectionButtonClick(-1);
    }

    /// <param name="scrollDirection">1 for the next page, -1 for the previous one.</param>
    public void OnDirectionButtonClick(int scrollDirection)
    {
        if (contentItemCount == 0)
            return;

        currentItemIndex = Math.Clamp(currentItemIndex + scrollDirection, 0, contentItemCount - 1);
        var currentItemTR = contentTR.Children[currentItemIndex].RectTransform;
        Tweens.Kill(contentTR);
        contentTR.MoveAnchoredXTo(defaultScrollPanelPos.X - currentItemTR.Size.X * currentItemIndex, 0.4f)
            .Eased(Ease.OutBack).WithId(contentTR);
        ShowButtons(previous: currentItemIndex > 0, next: currentItemIndex < contentItemCount - 1);
        onProductChanged?.Invoke(currentItemIndex);
    }

    public void OnPointerDown(PointerEvent pointer) => slidePosX = pointer.Position.X;

    public void OnPointerUp(PointerEvent pointer)
    {
        var moved = pointer.Position.X - slidePosX;
        if (canScroll && MathF.Abs(moved) >= slideThreshold)
            OnDirectionButtonClick(-MathF.Sign(moved));
    }

    void ShowButtons(bool previous, bool next)
    {
        previousButton.Object.SetActive(previous);
        nextButton.Object.SetActive(next);
    }
}
