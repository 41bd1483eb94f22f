namespace Beltline.Content;

/// <summary>Says what gifts give.</summary>
static class GiftWords
{
    public static string Of(GiftData[] gifts, string joint = " + ") => string.Join(joint, gifts.Select(Of));

    static string Of(GiftData gift)
    {
        var amount = CalcUtils.FormatNumber(gift.value);
        return gift.giftType switch
        {
            GiftType.Diamond => $"{amount} gems",
            GiftType.Bullet => $"{amount} bullets",

            // Every player owns a drone, so a gift that would bring one raises its level instead.
            GiftType.Drone or GiftType.DroneRent => "Drone level",
            _ => $"${amount}",
        };
    }
}
