#!/usr/bin/env python3
"""Writes the snow island's level layouts 3_1 .. 3_5 into src/Content/StreamingAssets/Layouts.

The shared layout builder (layoutfile.Layout) does the ground, the pieces, the sea, the finish and the health walk;
this file gives it the snow island's pieces, looks, fireworks' colours and props, and the five levels. Run it from
the repository root; `--check` prints each layout's length and the health a robot that never jumps (but for stomping
bots) would keep along the way, without writing; `--trace` also prints that walk step by step.
"""
from layoutfile import PIECES as COMMON, Layout, main

# Looks count in thousands: island 3 is the third island.
PIECES = dict(COMMON, Snowman=(10, 2300), SnowPine=(10, 2301), Igloo=(10, 2302), Penguin=(10, 2303))
LOOKS = ["frost", "glacier", "pinewood", "aurora", "snowdusk"]
FIREWORKS = ["#7FD8FF", "#FFFFFF", "#B58CFF", "#5CF2C8", "#FF9EC7"]  # ice blue, snow, aurora violet and mint, pink


class Snow(Layout):
    island = 3
    pieces = PIECES
    looks = LOOKS
    fireworks = FIREWORKS
    prop_kinds = ("SnowPine", "Snowman", "SnowPine", "Igloo", "Penguin")


def level_1():
    """Rolling snow hills: the first bot, the first ice turret and a pit."""
    l = Snow("3_1", "frost")
    l.flat(60)          # 20
    l.hill(24, 1.5)     # 44
    l.flat(20)          # 64
    l.hill(30, 2.5)     # 94
    l.flat(26)          # 120
    l.pit()             # 125
    l.pool()
    l.flat(35)          # 160
    l.slope(16, 2.0)    # 176
    l.flat(30)          # 206
    l.slope(16, -2.0)   # 222
    l.flat(40)          # 262
    l.hill(36, 3.0)     # 298
    l.flat(30)          # 328
    l.slope(20, 1.5)    # 348
    l.flat(30)          # 378
    l.slope(20, -1.5)   # 398
    l.flat(34)          # 432
    l.hill(28, 2.0)     # 460
    l.flat(100)         # 560

    l.coins(6, 6)
    l.on("Stone", 16)
    l.arc(32, top=3.5)
    l.shield(52)
    l.spike(60)
    l.coins(66, 6)
    l.on("IceBlock", 100)
    l.on("IceBlock", 101.25)
    l.on("IceBlock", 102.5)
    l.bug(114)
    l.coins(128, 5, lift=1.0)
    l.on("ConeBarrel", 140)
    l.on("Duck", 146)
    l.platform(156, railing=6.0)
    l.coins(153.5, 5, lift=3.5)
    l.shot(200, "ice")
    l.heal(210)
    l.on("Magnet", 226)
    l.coins(228, 12, gap=1.25)
    l.turret(258, "ice")
    l.heal(282)
    l.shield(302)
    l.spike(312)
    l.on("Extinguisher", 322)
    l.heal(336)
    l.bug(362)
    l.on("IceBlock", 386)
    l.on("IceBlock", 387.25)
    l.vertical_spring(404)
    l.coins(410, 8, gap=1.0, lift=4.0)
    l.on("Stone", 446)
    l.on("Duck", 452)
    l.spike(470)
    l.coins(476, 6)
    l.on("IceBlock", 486)
    l.on("IceBlock", 487.25)
    l.on("IceBlock", 488.5)
    l.props([-14, 26, 84, 170, 250, 300, 372, 440, 492])
    l.finish(498)
    return l


def level_2():
    """The glacier: ice terraces up, a big drop, two pits, a speed door and the spark turret."""
    l = Snow("3_2", "glacier")
    l.flat(56)          # 16
    l.slope(14, 1.5)    # 30
    l.flat(18)          # 48
    l.slope(14, 1.5)    # 62
    l.flat(18)          # 80
    l.slope(14, 1.5)    # 94
    l.flat(26)          # 120
    l.drop(3.0)         # 120.5 -> 1.5
    l.flat(25.5)        # 146
    l.pit()             # 151
    l.pool()
    l.flat(39)          # 190
    l.hill(30, 2.5)     # 220
    l.flat(36)          # 256
    l.slope(18, -2.0)   # 274 -> -0.5
    l.flat(30)          # 304
    l.pit()             # 309
    l.pool()
    l.flat(31)          # 340
    l.slope(20, 2.5)    # 360 -> 2
    l.flat(40)          # 400
    l.hill(24, 2.0)     # 424
    l.flat(30)          # 454
    l.slope(20, -2.0)   # 474 -> 0
    l.flat(110)         # 584

    l.coins(4, 6)
    l.on("IceBlock", 24)
    l.on("IceBlock", 25.25)
    l.spike(40)
    l.coins(50, 6)
    l.on("Stone", 72)
    l.heal(86)
    l.coins(98, 12, gap=1.5)
    l.piece("CameraLookDown", 116.0, 5.0)
    l.bug(136)
    l.coins(157, 6)
    l.shield(170)
    l.spike(182)
    l.door(196)
    l.coins(204, 10, gap=1.5, lift=0.5)
    l.turret(240, "electric")
    l.on("Duck", 250)
    l.heal(262)
    l.on("ConeBarrel", 290)
    l.coins(314, 6)
    l.heal(320)
    l.on("Magnet", 326)
    l.coins(329, 8, gap=1.5)
    l.spike(346)
    l.platform(374)
    l.coins(371.5, 5, lift=3.5)
    l.heal(386)
    l.bug(396)
    l.on("ChangeRoleBox", 432, 0.0)
    l.spike(446)
    l.on("Extinguisher", 464)
    l.heal(478)
    l.coins(484, 8)
    l.on("IceBlock", 500)
    l.on("IceBlock", 501.25)
    l.on("IceBlock", 502.5)
    l.shot(524, "electric")
    l.on("Stone", 534)
    l.props([-16, 10, 56, 108, 166, 232, 300, 362, 410, 490, 520])
    l.finish(530)
    return l


def level_3():
    """The pine wood: a climb onto a snowy ridge, a slant spring over a dip, a dash, the bubble turret and a shot."""
    l = Snow("3_3", "pinewood")
    l.flat(60)          # 20
    l.slope(20, 2.0)    # 40 -> 2
    l.flat(30)          # 70
    l.pit()             # 75
    l.pool()
    l.flat(25)          # 100
    l.slope(16, 1.5)    # 116 -> 3.5
    l.flat(20)          # 136
    l.slope(16, 1.5)    # 152 -> 5
    l.flat(44)          # 196
    l.slope(24, -4.0)   # 220 -> 1
    l.flat(16)          # 236
    l.slope(24, 3.0)    # 260 -> 4
    l.flat(40)          # 300
    l.slope(20, -2.5)   # 320 -> 1.5
    l.flat(40)          # 360
    l.hill(30, 2.5)     # 390
    l.flat(30)          # 420
    l.pit()             # 425
    l.pool()
    l.flat(35)          # 460
    l.slope(20, -1.5)   # 480 -> 0
    l.flat(30)          # 510
    l.hill(24, 1.5)     # 534
    l.flat(100)         # 634

    l.coins(4, 6)
    l.on("Stone", 14)
    l.shield(26)
    l.spike(48)
    l.on("ConeBarrel", 56)
    l.coins(80, 6)
    l.bug(92)
    l.on("IceBlock", 126)
    l.on("IceBlock", 127.25)
    l.on("IceBlock", 128.5)
    l.heal(140)
    l.piece("CameraTopOff", 150.0, 4.875)
    l.platform(166, 7.625, half=3.0)
    l.coins(164, 5, lift=0.0)
    l.platform(176, 10.0, half=3.0)
    l.coins(174, 5, lift=5.0)
    l.piece("CameraBand", 190.0, 10.0)
    l.slant_spring(186)
    l.arc(200, top=6.0, count=9, gap=1.5)
    l.coins(262, 8)
    l.turret(290, "bubble")
    l.heal(298)
    l.on("Dash", 306)
    l.coins(310, 8, gap=1.5)
    l.on("Duck", 324)
    l.spike(330)
    l.on("Magnet", 344)
    l.coins(348, 10, gap=1.5)
    l.platform(355)
    l.coins(352.5, 5, lift=3.5)
    l.heal(372)
    l.shot(412, "ice")
    l.coins(432, 6)
    l.bug(448)
    l.heal(470)
    l.on("ChangeRoleBox", 490)
    l.spike(506)
    l.on("Extinguisher", 516)
    l.coins(538, 8)
    l.on("IceBlock", 548)
    l.on("IceBlock", 549.25)
    l.props([-18, 8, 62, 104, 146, 232, 280, 316, 356, 404, 440, 476, 526, 556])
    l.finish(566)
    return l


def level_4():
    """Under the northern lights: banks down into a cold valley and up again, two turrets, a shot and three bots."""
    l = Snow("3_4", "aurora")
    l.flat(62)          # 22
    l.hill(28, 2.0)     # 50
    l.flat(10)          # 60
    l.pit()             # 65
    l.flat(15)          # 80
    l.drop(1.5)         # 80.5 -> -1.5
    l.flat(35.5)        # 116
    l.pit()             # 121
    l.flat(29)          # 150
    l.drop(1.5)         # 150.5 -> -3
    l.flat(39.5)        # 190
    l.slope(30, 3.0)    # 220 -> 0
    l.flat(26)          # 246
    l.slope(20, 2.5)    # 266 -> 2.5
    l.flat(40)          # 306
    l.pit()             # 311
    l.flat(29)          # 340
    l.slope(20, -2.5)   # 360 -> 0
    l.flat(20)          # 380
    l.hill(30, 3.0)     # 410
    l.flat(36)          # 446
    l.slope(24, 2.0)    # 470 -> 2
    l.flat(36)          # 506
    l.slope(20, -2.0)   # 526 -> 0
    l.flat(24)          # 550
    l.hill(26, 2.0)     # 576
    l.flat(100)         # 676

    l.coins(4, 8)
    l.shield(14)
    l.spike(30)
    l.coins(68, 6)
    l.piece("CameraLookDown", 76.0, 3.5)
    l.heal(90)
    l.bug(104)
    l.coins(126, 6)
    l.heal(136)
    l.piece("CameraLookDown", 146.0, 2.0)
    l.turret(176, "ice")
    l.on("IceBlock", 184)
    l.on("IceBlock", 185.25)
    l.on("IceBlock", 186.5)
    l.heal(196)
    l.door(232)
    l.coins(240, 10, gap=1.5, lift=0.5)
    l.spike(276)
    l.heal(292)
    l.coins(316, 6)
    l.on("Magnet", 322)
    l.coins(326, 10, gap=1.5)
    l.heal(350)
    l.vertical_spring(366)
    l.coins(372, 8, gap=1.0, lift=4.5)
    l.on("Duck", 392)
    l.turret(436, "electric")
    l.coins(440, 6)
    l.shield(452)
    l.spike(478)
    l.shot(490, "electric")
    l.heal(510)
    l.bug(540, speed=2.5)
    l.bug(600)
    l.spike(620)
    l.on("ConeBarrel", 628)
    l.coins(632, 8)
    l.props([-16, 12, 70, 108, 164, 204, 256, 296, 334, 400, 424, 466, 530, 586, 646])
    l.finish(652)
    return l


def level_5():
    """Dusk on the snow: every thing of the island on the longest way, three turrets and a high climb."""
    l = Snow("3_5", "snowdusk")
    l.flat(60)          # 20
    l.hill(24, 1.5)     # 44
    l.flat(24)          # 68
    l.pit()             # 73
    l.flat(27)          # 100
    l.slope(20, 2.5)    # 120 -> 2.5
    l.flat(40)          # 160
    l.slope(16, 2.5)    # 176 -> 5
    l.flat(40)          # 216
    l.slope(24, -5.0)   # 240 -> 0
    l.flat(30)          # 270
    l.drop(1.5)         # 270.5 -> -1.5
    l.flat(29.5)        # 300
    l.pit()             # 305
    l.flat(35)          # 340
    l.slope(20, 1.5)    # 360 -> 0
    l.flat(30)          # 390
    l.hill(30, 3.0)     # 420
    l.flat(30)          # 450
    l.slope(20, 2.0)    # 470 -> 2
    l.flat(22)          # 492
    l.pit()             # 497
    l.flat(13)          # 510
    l.slope(20, -2.0)   # 530 -> 0
    l.flat(30)          # 560
    l.hill(24, 2.0)     # 584
    l.flat(26)          # 610
    l.hill(20, 1.5)     # 630
    l.flat(120)         # 750

    l.coins(4, 6)
    l.on("Stone", 12)
    l.shield(22)
    l.spike(34)
    l.spike(56)
    l.coins(80, 6)
    l.bug(90)
    l.heal(108)
    l.on("Dash", 124)
    l.turret(150, "bubble")
    l.on("IceBlock", 158)
    l.on("IceBlock", 159.25)
    l.heal(168)
    l.piece("CameraTopOff", 180.0, 5.0)
    l.platform(190, 7.625, half=3.0)
    l.platform(200, 10.0, half=3.0)
    l.coins(198, 5, lift=5.0)
    l.piece("CameraBand", 214.0, 10.0)
    l.on("Magnet", 184)
    l.coins(188, 16, gap=1.5)
    l.spike(222)
    l.on("ConeBarrel", 252)
    l.slant_spring(258)
    l.arc(272, top=6.0, count=9, gap=1.5)
    l.piece("CameraLookDown", 266.0, 3.5)
    l.heal(286)
    l.coins(310, 6)
    l.turret(332, "ice")
    l.heal(350)
    l.door(372)
    l.coins(378, 10, gap=1.5, lift=0.5)
    l.shield(396)
    l.spike(408)
    l.turret(436, "electric")
    l.vertical_spring(446)
    l.coins(452, 8, gap=1.0, lift=5.0)
    l.bug(482, speed=2.5)
    l.heal(504)
    l.heal(534)
    l.on("ChangeRoleBox", 540)
    l.spike(548)
    l.shot(600, "bubble")
    l.heal(608)
    l.bug(648)
    l.spike(668)
    l.on("Duck", 674)
    l.on("Extinguisher", 680)
    l.coins(684, 6)
    l.props([-16, 8, 52, 96, 136, 172, 230, 262, 296, 326, 366, 430, 488, 520, 570, 614, 662, 698])
    l.finish(692)
    return l


LEVELS = [level_1, level_2, level_3, level_4, level_5]


if __name__ == "__main__":
    main(LEVELS)
