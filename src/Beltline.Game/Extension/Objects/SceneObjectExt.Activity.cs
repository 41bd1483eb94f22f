namespace VelmoraExtension;

public static partial class SceneObjectExt
{
    public static bool IsNotNullOrInactive(this SceneObject? self) => self.IsPresent() && self.IsActiveInScene;

    public static bool IsNullOrInactive(this SceneObject? self) => !self.IsNotNullOrInactive();

    public static void SetActiveIfNotNull(this SceneObject? self, bool isActive)
    {
        if (self.IsPresent())
            self.SetActive(isActive);
    }

    /// <summary>Reaches a state by way of the other one, so that its components notice even if it was there already.</summary>
    public static void ToggleActive(this SceneObject self, bool isActive)
    {
        self.SetActive(!isActive);
        self.SetActive(isActive);
    }

    public static void EnableObjs(this SceneObject[] array, bool doEnable) => array.SetActiveElements(doEnable);

    public static void DestroyObject(this SceneObject self) => self.DestroyNow();

    public static void DontDestroyOnLoad(this SceneObject self) => self.OutliveScene();
}
