// Keeps the global usings valid until every namespace has a type of its own.
#pragma warning disable IDE0161
namespace Game.Battle { }
namespace Game.Core.Board { }
namespace Game.Core.CombineItems { }
namespace Game.Core.Item { }
namespace Game.Core.ItemPanel { }
namespace Game.Core.Level { }
namespace Game.Foundation { }
namespace Game.Items { }
namespace Game.Mechanics { }
namespace Game.Online { }
namespace Game.Screens { }
