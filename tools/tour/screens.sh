# The tour's screens, read by tour.sh: shot NAME SCENE FRAMES "STORED VALUES" TAPS... [-- OPTIONS]
# The main menu's splash lasts about 190 frames; a panel opens in about 40.

# Main menu and its panels
shot menu-home MainMenu 240 ""
shot menu-loading MainMenu 212 "" Play@200
shot menu-settings MainMenu 260 "" Settings@200
shot menu-settings-policy MainMenu 300 "" Settings@200 SettingsPanel/Policy@250
# What an export says, and an import with no backup file beside the store.
shot menu-settings-export MainMenu 290 "" Settings@200 ExportProgress@250
shot menu-settings-import-missing MainMenu 290 "" Settings@200 ImportProgress@250
shot menu-privacy MainMenu 240 "PrivacyAge=0"
shot menu-privacy-policy MainMenu 280 "PrivacyAge=0" PolicyLink@230
shot menu-exit MainMenu 260 "" Bottom/Exit@200
shot menu-daily-reward MainMenu 260 "" DailyReward@200
shot menu-daily-reward-taken MainMenu 300 "" DailyReward@200 FreeGift/Take@250
shot menu-daily-reward-video MainMenu 400 "" DailyReward@200 Watch0@250 -- --ads always
shot menu-daily-reward-earned MainMenu 1050 "" DailyReward@200 Watch0@250 -- --ads always
shot menu-daily-reward-ready MainMenu 1100 "" DailyReward@200 Watch0@250 AdClose@1050 -- --ads always
shot menu-daily-reward-claimed MainMenu 1160 "" DailyReward@200 Watch0@250 AdClose@1050 Claim0@1100 -- --ads always
shot menu-daily-treasure MainMenu 1160 "" DailyReward@200 Watch3@250 AdClose@1050 Claim3@1100 -- --ads always
shot menu-wheel MainMenu 260 "" SpinWheel@200
shot menu-wheel-spun MainMenu 900 "" SpinWheel@200 SpinButton@250
shot menu-piggy-bank MainMenu 260 "" PiggyBank@200
shot menu-achievements MainMenu 260 "" LeftSide/Achievements@200
shot menu-achievements-claim MainMenu 260 "FruitCount=500 JuicesCount=200 BonusLevelCount=20 SpinCount=10 LevelNo=40" LeftSide/Achievements@200
shot menu-diamond-bottle MainMenu 260 "" GemBottle@200
shot menu-more-games MainMenu 230 "" MoreGames@200
shot menu-shop-weapons MainMenu 260 "" RightSide/Shop@200
shot menu-shop-weapon-unlock MainMenu 330 "" RightSide/Shop@200 Group1@260
shot menu-shop-backgrounds MainMenu 300 "" RightSide/Shop@200 BackgroundsTab@250
shot menu-shop-backgrounds-buy MainMenu 380 "" RightSide/Shop@200 BackgroundsTab@250 BgTile1@290 BgAction@330
shot menu-shop-juicers MainMenu 300 "" RightSide/Shop@200 JuicersTab@250
shot menu-shop-juicers-buy MainMenu 380 "TotalCoins=0" RightSide/Shop@200 JuicersTab@250 JuicerTile1@290 JuicerAction@330
shot menu-shop-diamonds MainMenu 300 "" RightSide/Shop@200 DiamondsTab@250
shot menu-shop-diamonds-deal MainMenu 330 "" RightSide/Shop@200 DiamondsTab@250 DealTile0@290
shot menu-map MainMenu 300 "" Modes/Map@200
shot menu-map-empty-toast MainMenu 330 "" Modes/Map@200 Level5@290
shot menu-map-60 MainMenu 300 "MapLevel=59 MapLevelHigh=59" Modes/Map@200
# No heart left, the last one lost just now: a level pressed shows the out-of-hearts panel.
shot menu-map-hearts MainMenu 330 "Heart=0 AfterHeartLose=now" Modes/Map@200 Level1@290

# A level of the main run. The demo wins level 1 at frame 136, when its card shows, and presses
# NEXT 1.2 s later, so the level's cards are taken in between; it wins level 5 at frame 246 and
# spins the wheel that opens then.
shot level-start Gameplay 60 ""
shot level-tutorial Gameplay 120 "Toturial=0"
shot level-pause Gameplay 120 "" Pause@60
shot level-fail Gameplay 300 "" PlayArea@60
shot level-complete Gameplay 190 "" -- --demo
shot level-pick-a-gift Gameplay 190 "" Balloon@150 -- --demo
shot level-pick-a-gift-picked Gameplay 200 "" Balloon@150 Pick0@165 Pick1@175 Pick2@185 -- --demo
# Later levels, past the first level's lesson: the rotor's, a windmill's, the widest rings, the map's last.
shot level-19 Gameplay 60 "LevelNo=18 Toturial=1"
shot level-27 Gameplay 60 "LevelNo=26 Toturial=1"
shot level-30 Gameplay 60 "LevelNo=29 Toturial=1"
shot level-32 Gameplay 60 "LevelNo=31 Toturial=1"
shot level-map-60 Gameplay 60 "Map=1 MapLevel=59 Toturial=1"
shot level-33 Gameplay 60 "LevelNo=32 Toturial=1"
shot level-35-basket Gameplay 60 "LevelNo=34 Toturial=1"
shot level-58 Gameplay 60 "LevelNo=57 Toturial=1"
shot level-120-basket Gameplay 60 "LevelNo=119 Toturial=1"
shot level-500 Gameplay 60 "LevelNo=499 Toturial=1"
shot level-map-25 Gameplay 60 "Map=1 MapLevel=24 Toturial=1"
shot level-33-play Gameplay 400 "LevelNo=32 Toturial=1" -- --demo
# Each new thing a level teaches, with its first hint: bursts, bombs, caged fruit, a boss; the map's own bonus level.
shot level-8-bursts Gameplay 60 "LevelNo=7 Toturial=1"
shot level-13-bombs Gameplay 60 "LevelNo=12 Toturial=1"
shot level-18-cages Gameplay 60 "LevelNo=17 Toturial=1"
shot level-20-boss Gameplay 60 "LevelNo=19 Toturial=1"
shot level-map-15-bonus Gameplay 120 "Map=1 MapLevel=14 Toturial=1"
shot level-wheel Gameplay 250 "LevelNo=4" -- --demo
shot level-wheel-spun Gameplay 600 "LevelNo=4" -- --demo
shot level-bonus Gameplay 200 "LevelNo=6"
shot level-bonus-play Gameplay 400 "LevelNo=6" -- --demo

# The colour sort
shot colour-start ColorSort 90 ""
shot colour-pause ColorSort 150 "" Pause@90
shot colour-30 ColorSort 90 "Color_Level=29"
shot colour-39 ColorSort 90 "Color_Level=38"
shot colour-40 ColorSort 90 "Color_Level=39"
shot colour-61 ColorSort 90 "Color_Level=60"
shot colour-500 ColorSort 90 "Color_Level=499"
shot colour-shop ColorSort 150 "" HelpBar/Shop@90

# The fruit sort: its menu (after a splash of 450 frames), tube shop, settings, a board
shot fruit-menu BallSort 480 ""
shot fruit-tube-shop BallSort 540 "" Shop@480
shot fruit-tube-shop-buy BallSort 590 "" Shop@480 TubeItem1@540
shot fruit-settings BallSort 540 "" Settings@480
shot fruit-settings-policy BallSort 580 "" Settings@480 SettingPanel/Policy@540
shot fruit-rate-us BallSort 540 "" RateUs@480
shot fruit-exit BallSort 540 "" Exit@480
shot fruit-board FruitSort 90 ""
shot fruit-38 FruitSort 90 "Level_Ball=37"
# The pause and the win each bring an interstitial first; the card is taken once it has been closed.
shot fruit-pause FruitSort 420 "" Pause@90 AdClose@360
shot fruit-complete FruitSort 760 "Rated=1" Tube1@60 Tube0@120 AdClose@700
