namespace Zhothar.Scenes;

/// <summary>
/// What is drawn over what, from back to front. The world's sprites and particle effects are drawn
/// by their order first, then every canvas by its own order above the whole world. World clicks go
/// to the highest order under the pointer, so a collider takes its sprite's layer.
/// </summary>
internal static class DrawOrder
{
    /// <summary>The crypt's sprites and particle effects.</summary>
    public static class World
    {
        public const int Crypt = -100;

        /// <summary>The motes of light drifting up in front of the crypt's walls.</summary>
        public const int Motes = 5;

        public const int CandyMachine = 10;

        /// <summary>The candies a click throws out of the machine, in front of it.</summary>
        public const int CandyBurst = 20;

        /// <summary>Monsters stand around this order, less twice the height of their feet (rounded):
        /// the lower one stands on the screen, the nearer it is. Their feet span 33 to 52.</summary>
        public const int Monsters = 40;

        public const int WanderingChest = 60;

        /// <summary>The chests' boost effects: above the monsters and the wandering chest.</summary>
        public const int BoostEffects = 70;

        /// <summary>The monsters' level-up, summoning and evolution effects.</summary>
        public const int MonsterEffects = 120;

        /// <summary>The open chest's rays: below its picture, above everything else in the crypt.</summary>
        public const int ChestRays = 140;

        public const int LargeChest = 150;
    }

    /// <summary>The canvases, all above the world.</summary>
    public static class Canvases
    {
        public const int MonsterButtons = 5;

        public const int Hud = 10;

        public const int ChestBanner = 15;

        public const int Popup = 20;

        public const int Store = 25;

        public const int Menu = 30;

        /// <summary>The statistics, opened from the options and drawn over them.</summary>
        public const int Statistics = 35;

        /// <summary>The notice that progress is not being saved: above the HUD, the banner and the panels.</summary>
        public const int SaveNotice = 40;

        public const int Loading = 1000;

        /// <summary>Above the loading covers: nothing is drawn over a playing video.</summary>
        public const int AdVideo = 2000;
    }
}
