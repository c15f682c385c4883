// Utils is left out: its Singleton would clash with the one in Tessel.Common.
global using Config;
global using Game;
global using Game.MessageCenter;
global using Game.Path.StraightLine;
global using SDK;
global using TarnwickTools;
global using Tessel;
global using Tessel.BehaviourFloat;
global using Tessel.Common;
global using Tessel.EntityFloat;
global using Tessel.MessageCenter;
global using Tessel.MiniGame;
global using Tessel.OrthographicCamera;
global using Tessel.Path.StraightLine;
global using Tools;
