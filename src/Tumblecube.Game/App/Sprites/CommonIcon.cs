/*
 * Gives shared sprite names as constants, so that a mistyped one fails to compile. Each value is
 * the constant's own identifier, so renaming a constant also changes the sprite that is looked up.
 * Art.Get answers an unknown name with a blank sprite, so there a wrong rename shows as an empty
 * picture, not as an error.
 */
namespace Tumblecube.Game;

/// <summary>The names of the sprites that many screens share.</summary>
public static class CommonIcon
{
    /// <summary>
    /// nameof takes the identifier and not the value, so a constant can refer to itself here; this
    /// one is "coin".
    /// </summary>
    public const string coin = nameof(coin);
    public const string coin2 = nameof(coin2);
    public const string heart = nameof(heart);
    public const string heart_Infinite = nameof(heart_Infinite);
    public const string UI_daoju_ball = nameof(UI_daoju_ball);
    public const string UI_daoju_bomb = nameof(UI_daoju_bomb);
    public const string UI_daoju_crossRocket = nameof(UI_daoju_crossRocket);
    public const string UI_daoju_ferrisWheel = nameof(UI_daoju_ferrisWheel);
    public const string UI_daoju_hammer = nameof(UI_daoju_hammer);
    public const string UI_daoju_rocket = nameof(UI_daoju_rocket);
    public const string shopItem_Bomb = nameof(shopItem_Bomb);
    public const string shopItem_Coin = nameof(shopItem_Coin);
    public const string shopItem_Coin2 = nameof(shopItem_Coin2);
    public const string shopItem_Coin3 = nameof(shopItem_Coin3);
    public const string shopItem_Coin4 = nameof(shopItem_Coin4);
    public const string shopItem_ColorBall = nameof(shopItem_ColorBall);
    public const string shopItem_CrossRocket = nameof(shopItem_CrossRocket);
    public const string shopItem_FerrisWheel = nameof(shopItem_FerrisWheel);
    public const string shopItem_Hammer = nameof(shopItem_Hammer);
    public const string shopItem_Rocket = nameof(shopItem_Rocket);
}
