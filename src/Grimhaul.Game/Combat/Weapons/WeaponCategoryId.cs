/*
 * Numbers the weapon categories from 0 in the order that the label and colour arrays follow.
 */
namespace Grimhaul.Combat.Weapons;

internal static class WeaponCategoryId
{
    public const int None = -1;
    public const int Bullet = 0;
    public const int Energy = 1;
    public const int Mechanical = 2;
    public const int Bio = 3;
    public const int Explosive = 4;
    public const int Count = 5;
}
