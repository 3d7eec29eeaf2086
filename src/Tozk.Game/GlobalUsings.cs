global using Kestrav;
global using Kestrav.GDPR;
global using Kestrav.MoreGame;
global using Pexa;
global using Qelt;
global using Tozk.Engine;
global using Tozk.Game;
global using Tozk.Platform;
global using Zuvo;
global using Ease = Tozk.Engine.Ease;
global using Reward = Tozk.Game.Reward;

namespace Kestrav { }
namespace Pexa { }
namespace Qelt { }
namespace Tozk.Engine { }
namespace Tozk.Game { }
namespace Zuvo { }
