using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>Makes a scrolling list as tall as its cards, within limits, so that its popup is never half empty.</summary>
sealed class StoreList(ScrollView view, float least, float most) : Component
{
    public static SceneObject Build(out ScrollView view, float least, float most) =>
        PopupList(out view, least).With(new StoreList(view, least, most));

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    void Fit()
    {
        view.content.Object.Get<Layout>().Arrange();
        this.RectTransform.Size = new(Theme.ListWidth, Math.Clamp(view.content.Size.Y, least, most));
    }
}
