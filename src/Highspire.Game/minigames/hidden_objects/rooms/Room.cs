/*
 * Lists the rooms and derives from each its scene name, backdrop path and three layouts. A layout
 * is a set of fixed ids, a pool and a count. RoomPlan checks that each id asked for is findable in
 * the room's plan, and RoomScene turns the ids into objects.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>A room, with the ids of its objects by how hard they are to spot. Later layouts ask for harder ones.</summary>
public sealed record Room(string Name, string[] Plain, string[] Tucked, string[] Sly)
{
    /// <summary>On every list, for the tutorial to point at.</summary>
    public const string Banner = "Banner";

    /// <summary>In the order in which levels count them.</summary>
    public static readonly IReadOnlyList<Room> All =
    [
        new("Workshop",
            Plain: ["Pumpkin", "Hat", "Broom", "Teapot", "Frog", "Scales", "Fish", "Snake"],
            Tucked: ["Skull", "Hourglass", "Mushroom", "Key", "Mortar", "Bat", "Crystal", "Ladle"],
            Sly: ["Spider", "Funnel", "Egg", "Scissors", "Snail", "Garlic", "Mouse", "Carrot"]),
        new("Library",
            Plain: ["Cat", "Globe", "Violin", "Birdcage", "Harp", "Ship", "Clock", "Umbrella"],
            Tucked: ["Crown", "Mask", "Fan", "Rose", "Teacup", "Yarn", "Feather", "Apple"],
            Sly: ["ChessKnight", "Bell", "Butterfly", "Pipe", "Spectacles", "Envelope", "MagnifyingGlass", "PlayingCard"]),
        new("Armoury",
            Plain: ["Shield", "Anvil", "Target", "Cannon", "Sword", "Drum", "Helmet", "Raven"],
            Tucked: ["Bucket", "Horn", "Bow", "Axe", "Rope", "Anchor", "Boot", "Tankard"],
            Sly: ["Horseshoe", "Saw", "Hammer", "Padlock", "Mace", "Cheese", "Dice", "Glove", "Bone"]),
        new("Observatory",
            Plain: ["Owl", "Kite", "Balloon", "Lantern", "TeddyBear", "Cake", "Tortoise", "Cactus"],
            Tucked: ["Trumpet", "Abacus", "Starfish", "SpinningTop", "Grapes", "Mirror", "Compass", "Pear"],
            Sly: ["Dragonfly", "Lizard", "Seashell", "Magnet", "Cog", "Sock", "Paintbrush", "Comb"]),
    ];

    public string SceneName => SceneNames.HiddenObjectMark + Name;

    /// <summary>
    /// Invariant casing gives the same path in any system language: Workshop becomes
    /// "workshop/Backdrop".
    /// </summary>
    public string Backdrop => $"{Name.ToLowerInvariant()}/Backdrop";

    /// <summary>
    /// A count of 8 can be met only with the fixed ids included: the banner and four plain ones
    /// make 5, which leaves 3 for the pool of 4. The slices need at least 4 plain and 6 tucked ids,
    /// or they throw. Ids must differ within a room, since the word list refuses a repeated one.
    /// The arrays are built anew on each read, so changes to them are lost.
    /// </summary>
    public (string[] Fixed, string[] Pool, int Count)[] Layouts =>
    [
        ([Banner, .. Plain[..4]], Plain[4..], 8),
        ([Banner, .. Tucked[..6]], [.. Tucked[6..], .. Plain[4..]], 10),
        ([Banner, .. Sly], [.. Tucked, .. Plain], 12),
    ];

    /// <summary>
    /// Compares the exact name, case included, and gives null for a scene that is not a room.
    /// </summary>
    public static Room? OfScene(string sceneName) => All.FirstOrDefault(room => room.SceneName == sceneName);
}
