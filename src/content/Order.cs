namespace Zorvane.Content;

/// <summary>The sorting orders of the world, from back to front. Add small numbers for the parts of one thing.</summary>
static class Order
{
    public const int Backdrop = -100;
    public const int Atmosphere = -30;
    public const int Planet = -20;
    public const int Item = -10;
    public const int Path = -5;
    public const int Ship = 0;
    public const int Projectile = 10;
    public const int Effect = 20;
    public const int Marker = 40;
}
