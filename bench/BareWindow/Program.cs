using BareWindow;
using Microsoft.Xna.Framework;

// --floor: the cheapest moving picture (bench/run's second baseline); otherwise the bare Myra window.
using Game window = args.Contains("--floor") ? new FloorWindowGame() : new BareWindowGame(args.Contains("--log-alloc"));
window.Run();
