/*
 * Answers GetCurrencyPlaceTR by scanning the fields in array order, so the first entry for a
 * currency wins and null means that none is listed.
 */
namespace Beltline.Progression;

/// <summary>Tells flying currency where to land.</summary>
public sealed class StatusBarFieldsController : Component
{
    public required StatusBarField[] statusBarFields;

    protected override void OnCreate() => ActionManager.GetCurrencyPlaceTR.Add(FieldOf);

    Transform? FieldOf(CurrencyType currency)
    {
        foreach (var field in statusBarFields)
        {
            if (field.currencyType == currency)
                return field.fieldTR;
        }

        return null;
    }
}
