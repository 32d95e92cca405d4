namespace Pelko.Game.Objects;

/// <summary>The seasonal gift, which has no television.</summary>
public sealed class ObjAdsItemHaloween : FreeGift;
