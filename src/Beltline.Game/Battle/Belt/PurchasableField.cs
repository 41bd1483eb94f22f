namespace Beltline.Battle;

/// <summary>A part of the play field that is bought once and keeps its state in the saved game data.</summary>
public abstract class PurchasableField : Component
{
    /// <summary>Its key in the saved game data.</summary>
    public required int fieldIndex;

    /// <summary>Bought at once when it has no saved record.</summary>
    public bool freeActivation;

    /// <summary>The save's own record, not a copy; null until the field is bought.</summary>
    protected SavedFieldData? savedFieldData;

    public int FieldIndex => fieldIndex;

    protected SavedFieldData Record => savedFieldData ?? throw new InvalidOperationException($"{this} has not been bought.");

    public virtual void Purchase()
    {
        savedFieldData = new SavedFieldData { fieldIndex = fieldIndex };
        ActionManager.PurchaseField.Raise(savedFieldData);
    }

    /// <summary>Rebuilds the field from its saved record.</summary>
    public abstract void LoadSavedField();

    public virtual void Upgrade()
    {
        Record.fieldUpgradeLevel++;
        ActionManager.OnGameDataUpdated.Raise();
    }

    protected override void OnStart() => FetchRecord();

    protected void FetchRecord() => savedFieldData = ActionManager.GetFieldData.Ask(fieldIndex);

    protected void LoadOrPurchase()
    {
        if (savedFieldData is not null)
            LoadSavedField();
        else if (freeActivation)
            Purchase();
    }
}
