namespace LevelEditor;

public sealed partial class LevelEditorData
{
    public enum ItemPiece
    {
        Empty = 0,
        GreenCube = 1, BlueCube = 2, RedCube = 3, YellowCube = 4, PurpleCube = 4001, BrownnessCube = 4002,
        Bomb = 5, RocketColum = 6, RocketRow = 7, BallCube = 8,
        Balloon = 9, Plank = 10, Plank1 = 101, Plank2 = 102, Cockhorse = 11, SteelBlock = 13, Blank = 14, Shoes = 15,
        Basket = 17, Pop = 18, MilkCarton = 19, Dandelion = 20,
        RollingLog = 21, RollingLog2 = 22, RollingLog3 = 23,
        redPlank = 31, greenPlank = 32, bluePlank = 33, yellowPlank = 34, purplePlank = 35, brownnessPlank = 36,
        redBalloon = 41, greenBalloon = 42, blueBalloon = 43, yellowBalloon = 44, purpleBallon = 45, brownnessBallon = 46,
        RamdonCube = 1001, RamdonColorPlank = 1002, RamdonColorBalloon = 1003,
    }

    public enum ItemPanel
    {
        Empty = 0,
        Border = 1,
        RightHandRail = 101, BottomHandRail = 102, LeftHandRail = 103, UpHandRail = 104,
    }

    public enum ItemRoad
    {
        Empty = 0, Blank = 1, Road = 2, StartPoint = 3, EndPoint = 4,
        Cannon_Pos = 5,

        // The number is the CannonType, whatever the name says: 1003 is the green cannon and 1004 the blue one.
        Cannon_Red = 1001, Cannon_Yellow = 1002, Cannon_Blue = 1003, Fort_Green = 1004,
        End1 = 2001,

        // Horizontal, vertical, then the corners: left and down, right and down, left and up, right and up.
        Road1 = 10001, Road2 = 10002, Road3 = 10003, Road4 = 10004, Road5 = 10005, Road6 = 10006,
    }

    public enum LevelDifficulty
    {
        Easy = 1, Normal = 2, Hard = 3, SuperHard = 4,
    }

    public enum WaveType
    {
        Normal = 1, Boss = 2,
    }
}
