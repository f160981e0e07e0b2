namespace Zelmoria.Core;

/// <summary>A sports car of the assets table; its <paramref name="price"/> is in units of <see cref="HotelInfo.AssetPriceUnit"/>.</summary>
public readonly record struct CarCell(string name, long price, string des)
{
    public long Price() => price * HotelInfo.AssetPriceUnit;
}
