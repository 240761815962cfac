namespace Chunkshot.Game.Publisher;

/// <summary>The record of one weapon shop on the win screen, as sent with "shop_result"; fields in this order.</summary>
public sealed class ShopResultAnalyticsData
{
    public string offered_1 = "";
    public string offered_2 = "";
    public string choosed_1 = "";
    public string choosed_2 = "";
    public string cost_1 = "";
    public string cost_2 = "";
    public string cost_1_2 = "";
    public string cost_2_2 = "";
    public int soft_currency;
    public int gears_currency;
    public int soft_weapon;
    public int gears_weapon;
    public string all_weapons = "";
    public string ended_content = "";
    public string type_receipt = "";
}
