namespace VelmoraModule.Store;

/// <summary>What the store is made of, and which sections it has.</summary>
public sealed class StoreSettings : ProductButtonSettings
{
    public required SectionContainer[] sectionContainer;
    public required SectionColor[] sectionColors;
    public string funnelText = ZundUtil.STORE_SECTION_FUNNEL;

    /// <summary>The sections that are yet to be built.</summary>
    public List<SectionFunnel> sectionFunnel = [];

    public void Initialize() => ZundUtil.FillSectionFunnel(funnelText, out sectionFunnel);

    /// <summary>Puts a section under a parent; null when the layout has none.</summary>
    public SceneObject? GetSectionPrefab(SectionProductTemplate template, Transform parent)
    {
        if (ContainerOf(template) is { } container)
            return container.sectionPrefab.Create(parent);

        AppLog.Error($"GetSectionPrefab Exception occurred! [There is no section for {template}.]");
        return null;
    }

    /// <summary>Builds each section once the one before it is ready. A section that cannot be made ends the build.</summary>
    public void CreateStoreSections(StoreManager store, Transform storeContent, Action<List<SectionBase>> onSectionsReady)
    {
        List<SectionBase> created = [];
        if (sectionFunnel.Count > 0)
            BuildNext();

        void BuildNext()
        {
            var funnel = sectionFunnel.TakeOut(0);
            if (GetSectionPrefab(funnel.sectionProductTemplate, storeContent)?.Get<SectionBase>() is not { } section)
                return;

            var data = ContainerOf(funnel.sectionProductTemplate)!.Clone();
            data.sectionName = funnel.sectionName;
            created.Add(section);
            section.onSectionInitialized += () =>
            {
                if (sectionFunnel.Count > 0)
                    BuildNext();
                else
                    onSectionsReady(created);
            };
            var color = Array.Find(sectionColors, look => look.sectionColor == funnel.sectionColor);
            section.Initialize(store, data, color, funnel.sectionProducts, null);
        }
    }

    SectionContainer? ContainerOf(SectionProductTemplate template) =>
        Array.Find(sectionContainer, container => container.sectionProductTemplate == template);
}
