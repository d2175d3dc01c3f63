namespace Plinthwick.Content;

/// <summary>The drawn icons. The first four are in colour, and are the text sprites 0 to 3; the rest are white, to be tinted.</summary>
public enum Icon
{
    Coin, Cash, Canister, Endless,

    Paint, PaintBody, PaintHood, PaintRims, PaintCaliper, Vinyls, Rims, Underglow, Tint, Stance,
    Engine, Turbo, Tires, Transmission, Suspension, Nitro, RollCage,

    Car, Steering, Speed, Drift, Checkpoint, Jump, Lights, Heart, Burst, Flag, Trophy, Star, Clock, Podium,

    Left, Right, Up, Down, Back, Close, Check, Plus, Minus, Play, Pause, Retry, Lock, Settings, Upgrade, Garage, Video,
    Profile, Shop, Camera, Sound, Music, Screen, Globe, Edit, Info, Power,
}
