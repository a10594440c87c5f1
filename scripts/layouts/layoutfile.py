"""What every island's layout generator shares: the record's keys in the writer's order, the common pieces'
kinds and ids, the text the game's own layout writer prints (so a load and a save give back the same file), the
water and effects records, and the layout builder islands 3 to 6 extend (`Layout`, `main`).

Keep every number a multiple of 1/16 (`q`): a float holds it exactly and prints back the same.
"""
import json
import math
import os
import sys

OUT = os.path.join("src", "Content", "StreamingAssets", "Layouts")

KEYS = [
    ("type", 10), ("pieceId", 0), ("pieceName", ""), ("description", ""), ("posX", 0.0), ("posY", 0.0),
    ("posZ", 0.0), ("rotZ", 0.0), ("isFlipped", False), ("useTop", False), ("useBottom", False),
    ("distanceTop", 0.0), ("distanceBottom", 0.0), ("durationTransition", 0.0), ("triggerScaleX", 0.0),
    ("triggerScaleY", 0.0), ("bulletSpeed", 0.0), ("shootCooldown", 0.0), ("triggerX", 0.0), ("triggerY", 0.0),
    ("addForce", 0.0), ("verticalSpeedLimit", 0.0), ("targetVelocity", 0.0), ("verticalVelocityDuration", 0.0),
    ("horizontalVelocityDuration", 0.0), ("horizontalVelocityDelay", 0.0), ("landOffsetX", 0.0),
    ("landOffsetY", 0.0), ("landScaleX", 0.0), ("landScaleY", 0.0), ("moveSpeedX", 0.0), ("animScale", 0.0),
    ("useBubble", False), ("useElec", False), ("useFrozen", False), ("dirX", 0.0), ("dirY", 0.0),
]

# Piece name -> (type, id), as the templates describe themselves. An island adds its own scenery pieces.
PIECES = {
    "PlayerStart": (70, 1), "EndFireWorkPlace": (10, 2), "CameraStart": (10, 3), "CameraEnd": (10, 4),
    "Destination": (10, 5), "End1": (10, 6), "CameraTopOff": (10, 40), "CameraBand": (10, 41),
    "CameraLookDown": (10, 42), "SlantSpring": (40, 60), "VerticalSpring": (41, 61), "SpeedDoor": (10, 62),
    "Dash": (10, 63), "Pit": (10, 64), "ChangeRoleBox": (10, 65), "EndFireWork": (10, 66),
    "CameraHeightLimit": (10, 67), "Shield": (10, 100), "Magnet": (10, 101), "Heal": (10, 102),
    "GroundSpike": (10, 103), "Stone": (10, 104), "ConeBarrel": (10, 105), "Duck": (10, 106),
    "Extinguisher": (10, 107), "IceBlock": (10, 108), "Coin": (10, 109), "Enemy_Bug": (60, 120),
    "Turret_Bubble": (30, 121), "Turret_Electric": (30, 122), "Turret_Ice": (30, 123), "ShowBullet": (110, 124),
}


def q(v, grid=16):
    """Rounds to the grid (1/16 by default) and keeps -0.0 out of the files."""
    r = round(v * grid) / grid
    return 0.0 if r == 0 else float(r)


def look_id(island, prefix, look_index):
    """The id of an island's ground, platform or sky piece (island counts from 1; later islands count in thousands)."""
    base = {"Ground_": 0, "Platform_": 100, "Sky_": 200}[prefix]
    if island == 1:
        return {"Ground_": 10, "Platform_": 20, "Sky_": 30}[prefix] + look_index
    return 1000 * (island - 1) + base + look_index


def new_record(kind, pid, name, x=0.0, y=0.0, z=0.0):
    record = {k: d for k, d in KEYS}
    record.update(type=kind, pieceId=pid, pieceName="Level/" + name, description=name, posX=q(x), posY=q(y), posZ=q(z))
    return record


def _number(v):
    text = repr(float(v))
    if "e" in text or "E" in text:
        raise ValueError(text)
    return text


def _value(v):
    if isinstance(v, bool):
        return "true" if v else "false"
    if isinstance(v, int):
        return str(v)
    if isinstance(v, float):
        return _number(v)
    if isinstance(v, str):
        return json.dumps(v)
    if isinstance(v, list):
        return "[" + ",".join(_number(x) for x in v) + "]"
    raise TypeError(v)


def record_text(record):
    """One record as the writer prints it: the keys in order, then "pathPoints" when the piece has a path."""
    for key in record:
        if key != "pathPoints" and key not in dict(KEYS):
            raise KeyError(key)
    parts = ['"%s":%s' % (key, _value(record[key])) for key, _ in KEYS]
    if "pathPoints" in record:
        parts.append('"pathPoints":%s' % _value(record["pathPoints"]))
    return "{" + ",".join(parts) + "}"


def layout_text(records):
    """The whole file: one line, as the game's writer saves it."""
    return "[" + ",".join(r if isinstance(r, str) else record_text(r) for r in records) + "]"


def write_layout(key, records, folder=OUT):
    with open(os.path.join(folder, key + ".json"), "w", encoding="utf-8", newline="\n") as f:
        f.write(layout_text(records))


# Water: every island's sea along the horizon and the pools at the bottom of pits. Their settings travel as the
# record's extra keys, after the common ones, in the order the game writes them back.
WATER_KEYS = ("waterWidth", "waterHeight", "edgeCount", "splashRate", "idleWaves", "idleWaveForce", "idleWaveSpeed")
for _island in range(1, 7):
    PIECES["Sea%d" % _island] = (10, 140 + _island)
for _island in (1, 2, 3, 5, 6):  # the volcano's lava takes no pools
    PIECES["Pool%d" % _island] = (10, 150 + _island)

SEA_DEPTH = 34.0     # in front of the far hills, behind the near ones
SEA_TOP = 5.0
SEA_HEIGHT = 6.0
SEA_MARGIN = 60.0    # past either end of the camera's way, wider than half the view at the sea's depth
SEA_WAVE_COLUMNS = 25
SEA_WAVE_FORCE = 0.25
SEA_WAVE_SPEED = 8.0
POOL_WIDTH = 4.875   # a pit's gap is 5 wide: the pool keeps clear of the ground at both sides
POOL_HEIGHT = 20.0
POOL_DROP = 0.75     # the surface below the ground's edge; the pit's fall trigger starts 1.5 below it
POOL_EDGES = 20


def _extra(v):
    if isinstance(v, list) and v and isinstance(v[0], str):
        return "[" + ",".join(json.dumps(s) for s in v) + "]"
    return _value(v)


def keyed_text(record, keys):
    """A record with extra keys after the common ones (and after "pathPoints"), in the order given."""
    text = record_text(record)
    return text[:-1] + "".join(',"%s":%s' % (key, _extra(v)) for key, v in keys) + "}"


def water_text(name, x, y, z, width, height, edges, splash_rate, waves=0, wave_force=0.0, wave_speed=0.0):
    kind, pid = PIECES[name]
    values = [float(q(width)), float(q(height)), int(edges), float(q(splash_rate)), int(waves), float(q(wave_force)), float(q(wave_speed))]
    return keyed_text(new_record(kind, pid, name, x, y, z), list(zip(WATER_KEYS, values)))


def sea_record(island, x_from, x_to):
    """The island's sea along the horizon under the camera's whole way from x_from to x_to: a segment a unit, waving idly."""
    left, right = q(x_from - SEA_MARGIN), q(x_to + SEA_MARGIN)
    edges = int(right - left)
    return water_text("Sea%d" % island, (left + right) / 2, SEA_TOP - SEA_HEIGHT / 2, SEA_DEPTH, right - left, SEA_HEIGHT,
                      edges, 0.0, (edges + 1) // SEA_WAVE_COLUMNS, SEA_WAVE_FORCE, SEA_WAVE_SPEED)


def pool_record(island, pit_x, ground_y, gap=5.0):
    """A pool in the gap of the pit at pit_x whose ground stands at ground_y on both sides; every fall into it splashes."""
    surface = ground_y - POOL_DROP
    return water_text("Pool%d" % island, pit_x + gap / 2, surface - POOL_HEIGHT / 2, 0.0, POOL_WIDTH, POOL_HEIGHT, POOL_EDGES, 1.0)


# Level effects, their settings in extra keys as the game writes them back: bunting between two poles at the start
# and the finish, a rope railing on a platform, confetti bursts over the finish, a rainbow over the last stretch and
# the finish fireworks' island colours.
PIECES.update(Bunting=(10, 80), RopeRailing=(10, 81), ConfettiBurst=(10, 82), Rainbow=(10, 83), FireworkColors=(10, 84))
FIREWORK_SLOTS = ["star0", "star1", "star2", "star3", "star4"]
BUNTING_WIDTH = 0.625
RAILING_WIDTH = 0.25
BURST_SECONDS = 1.25
RAINBOW_LEAD = 12.0  # the rainbow stands this far before the finish
RAINBOW_DEPTH = 10.0


def effect_text(name, x, y, z=0.0, keys=()):
    kind, pid = PIECES[name]
    return keyed_text(new_record(kind, pid, name, x, y, z), keys)


def bunting_record(x, y, length=8.0):
    """Bunting on two poles standing length apart around x on the ground at y."""
    return effect_text("Bunting", x, y, keys=[("ropeLength", float(q(length))), ("ropeWidth", BUNTING_WIDTH)])


def railing_record(x, y, length=6.0):
    """A rope railing on short posts, on the platform (or bridge) whose middle is at x, y."""
    return effect_text("RopeRailing", x, y, keys=[("ropeLength", float(q(length))), ("ropeWidth", RAILING_WIDTH)])


def finish_effects(end_x, end_y, colors):
    """What stands over a finish at end_x on ground at end_y: bunting, three bursts, a rainbow before it and the
    fireworks' colours (five "#RRGGBB" texts, one for each star)."""
    if len(colors) != len(FIREWORK_SLOTS):
        raise ValueError(colors)
    return [
        bunting_record(end_x, end_y, 10.0),
        effect_text("ConfettiBurst", end_x - 5.0, end_y + 6.5, keys=[("burstSeconds", BURST_SECONDS)]),
        effect_text("ConfettiBurst", end_x, end_y + 8.0, keys=[("burstSeconds", BURST_SECONDS)]),
        effect_text("ConfettiBurst", end_x + 5.0, end_y + 6.5, keys=[("burstSeconds", BURST_SECONDS)]),
        effect_text("Rainbow", end_x - RAINBOW_LEAD, end_y - 1.0, RAINBOW_DEPTH, keys=[("fixedBorder", 0)]),
        effect_text("FireworkColors", end_x, end_y, keys=[("slotNames", FIREWORK_SLOTS), ("slotColors", list(colors))]),
    ]


# The robots and the things they meet, as the generators reckon a level.
RUN = 6.0                     # the robots' run speed, units a second
PIT_WIDTH = 5.0
SAMPLE = 2.0                  # a smooth rise is sampled every two units
TURRET_LEAD = 16.0            # how far before a turret the robot wakes it
SHIELD_REACH = 8.0 * RUN      # how far a robot runs while its shield lasts
SPIKE_REST = 6.0              # after a spike the robot blinks this far on, unhurt
TRAP_REST = 5.0 * RUN + 4.0   # after a shot: held, tapped free, then blinking
JUMP_HEIGHT = 2.625           # a platform's height over the ground when none is given: one jump up
PLATFORM_BAND = 0.55          # how deep a platform's band reaches below its top
CLEARANCE = 2.05              # a robot's height, and a little, under a platform's band


class Layout:
    """One level: its ground as one path from start_x on (pits cut it into pieces), the pieces along it and what a
    robot that never jumps (but onto bots) meets on the way. An island's generator subclasses it with its number,
    pieces, looks, fireworks' colours and props, and overrides what its ground or its things do differently."""
    island = 0
    pieces = PIECES
    looks = []
    fireworks = []
    prop_kinds = ()
    bug_speed = 2.0
    coin_lift = None              # a row of coins floats this high over every platform (None: no row)

    def __init__(self, key, look, start_x=-40.0):
        self.key = key
        self.look = look
        self.ground = [(start_x, 0.0)]
        self.cuts = []            # where a pit's gap ends one ground piece and the next begins
        self.pits = []            # (x, y) of each pit's left edge
        self.records = []
        self.events = []          # (x, kind) for the health walk
        self.end_x = None

    # --- ground -------------------------------------------------------------------------------------------------
    @property
    def x(self):
        return self.ground[-1][0]

    @property
    def y(self):
        return self.ground[-1][1]

    def flat(self, length):
        self.ground.append((q(self.x + length), self.y))
        return self

    @staticmethod
    def ease(t):
        """How far up a rise is at t (0 .. 1 along it): no kink where it meets the flat."""
        return (1 - math.cos(math.pi * t)) / 2

    def slope(self, length, rise):
        """A smooth rise (or fall, for a negative rise) over the length."""
        x0, y0 = self.x, self.y
        steps = max(1, int(round(length / SAMPLE)))
        for i in range(1, steps + 1):
            t = i / steps
            self.ground.append((q(x0 + length * t), q(y0 + rise * self.ease(t))))
        return self

    def hill(self, length, height):
        return self.slope(length / 2, height).slope(length / 2, -height)

    def drop(self, depth):
        """A sheer step down, half a unit wide: a robot cannot run up one."""
        self.ground.append((q(self.x + 0.5), q(self.y - depth)))
        return self

    def pit(self, sprung=False):
        """A gap of the pit's width at the ground's height here, its pit under it. A slant spring just before it
        carries the robot over (`sprung`)."""
        x, y = self.x, self.y
        self.cuts.append(len(self.ground))
        self.pits.append((x, y))
        self.ground.append((x + PIT_WIDTH, y))
        self.piece("Pit", x, y)
        if sprung:
            self.slant_spring(x - 2.0)
        else:
            self.events.append((x + 1.0, "pit"))
        return self

    def pool(self):
        """A pool with the island's floating things in the gap of the last pit."""
        self.records.append(pool_record(self.island, *self.pits[-1]))
        return self

    def height(self, x):
        pts = self.ground
        for (x0, y0), (x1, y1) in zip(pts, pts[1:]):
            if x0 <= x <= x1:
                return q(y0 + (y1 - y0) * (x - x0) / (x1 - x0) if x1 > x0 else y1)
        raise ValueError("%s: no ground at x %s" % (self.key, x))

    # --- pieces -------------------------------------------------------------------------------------------------
    def piece(self, name, x, y, z=0.0, **values):
        kind, pid = self.pieces[name]
        record = new_record(kind, pid, name, x, y, z)
        for key, v in values.items():
            if key not in record:
                raise KeyError(key)
            record[key] = v if isinstance(v, bool) else q(v)
        self.records.append(record)
        return record

    def on(self, name, x, lift=0.0, **values):
        return self.piece(name, x, self.height(x) + lift, **values)

    def coins(self, x0, count, gap=1.25, lift=0.0):
        for i in range(count):
            self.on("Coin", x0 + i * gap, lift)

    def arc(self, centre, top=2.5, count=7, gap=1.0):
        """Coins along a jump's curve over a thing on the ground."""
        half = (count - 1) / 2
        for i in range(count):
            t = (i - half) / half if half else 0
            self.on("Coin", centre + (i - half) * gap, q(top * (1 - t * t) + 0.25))

    def spike(self, x, coins=True):
        self.on("GroundSpike", x)
        self.events.append((x - 0.5, "spike"))
        if coins:
            self.arc(x)

    def spikes(self, x, count, gap=1.0):
        """Spikes in a row: one long jump clears them; a robot that runs on is hurt by the first."""
        for i in range(count):
            self.spike(x + i * gap, coins=False)
        self.arc(x + (count - 1) * gap / 2, top=3.0, count=9)

    def blocks(self, x, count, name="IceBlock", gap=1.25):
        for i in range(count):
            self.on(name, x + i * gap)

    def turret(self, x, kind, speed=7.0, cooldown=3.0):
        name = {"bubble": "Turret_Bubble", "electric": "Turret_Electric", "ice": "Turret_Ice"}[kind]
        tx = x - TURRET_LEAD
        self.on(name, x, bulletSpeed=speed, shootCooldown=cooldown, triggerX=q(tx), triggerY=self.height(tx))
        # The first shot meets the robot about where their paths cross.
        self.events.append((tx + TURRET_LEAD * RUN / (RUN + speed), "shot"))

    def shot(self, x, kind, lift=1.0, speed=6.0, lead=12.0):
        """A single shot waiting in the air, sent at the robot when it passes its trigger."""
        tx = x - lead
        self.on("ShowBullet", x, lift, bulletSpeed=speed, triggerX=q(tx), triggerY=self.height(tx),
                useBubble=kind == "bubble", useElec=kind == "electric", useFrozen=kind == "ice")
        self.events.append((tx + lead * RUN / (RUN + speed), "shot"))

    def bug(self, x, speed=None):
        self.on("Enemy_Bug", x, moveSpeedX=self.bug_speed if speed is None else speed, animScale=1.0)

    def heal(self, x, lift=0.0):
        self.on("Heal", x, lift)
        self.events.append((x, "heal"))

    def shield(self, x, lift=0.0):
        self.on("Shield", x, lift)
        self.events.append((x, "shield"))

    def door(self, x):
        self.on("SpeedDoor", x, 0.5)

    def slant_spring(self, x):
        self.on("SlantSpring", x, addForce=24.0)

    def vertical_spring(self, x):
        self.on("VerticalSpring", x, addForce=22.0, verticalSpeedLimit=22.0, targetVelocity=22.0,
                verticalVelocityDuration=0.75, horizontalVelocityDuration=0.75)

    def platform(self, x, y=None, half=3.5, coins=True, railing=None):
        """A platform over the ground at x (by default one jump up), with a rope railing `railing` long on it if
        given, and the island's row of coins over it unless `coins` is false."""
        y = self.height(x) + JUMP_HEIGHT if y is None else y
        # A robot running under it must pass below its band with its height.
        under = max(self.height(x + d / 4) for d in range(int((-half - 1) * 4), int((half + 1) * 4) + 1))
        if y - PLATFORM_BAND < under + CLEARANCE:
            raise ValueError("%s: the platform at x %s is too low over the ground" % (self.key, x))
        record = self.terrain("Platform_", x, y)
        record["pathPoints"] = [-half, 0.0, half, 0.0]
        self.records.append(record)
        if railing is not None:
            self.records.append(railing_record(x, y, railing))
        if coins and self.coin_lift is not None:
            for i in range(int(half * 2) - 1):
                self.piece("Coin", x - half + 1.0 + i, y + self.coin_lift)
        return y

    def props(self, xs, kinds=None):
        """The island's props standing by the way, cycled in order."""
        kinds = kinds or self.prop_kinds
        for i, x in enumerate(xs):
            self.on(kinds[i % len(kinds)], x)

    def terrain(self, prefix, x, y):
        return new_record(10, look_id(self.island, prefix, self.looks.index(self.look)), prefix + self.look, x, y)

    # --- the finish and the file --------------------------------------------------------------------------------
    def finish(self, end_x):
        """The finish at end_x; the ground runs on past the camera's end."""
        y = self.height(end_x)
        self.on("EndFireWork", end_x - 3.0)
        self.piece("PlayerStart", -4.0, 1.5)
        self.piece("CameraStart", -9.0, 2.5, z=-13.0)
        self.piece("End1", end_x, y)
        self.piece("Destination", end_x, y)
        self.piece("EndFireWorkPlace", end_x + 2.0, y + 5.0)
        self.piece("CameraEnd", end_x + 12.0, y + 2.5)
        self.end_x = end_x
        self.records.append(bunting_record(0.0, self.height(0.0)))
        self.records += finish_effects(end_x, y, self.fireworks)
        return self

    def records_in_order(self):
        """The sky and the sea first, then the ground's pieces, then everything on them, as the editor saves a level."""
        head = [self.terrain("Sky_", -20.0, 0.0), sea_record(self.island, -9.0, self.end_x + 12.0)]
        grounds = []
        bounds = [0] + self.cuts + [len(self.ground)]
        for a, b in zip(bounds, bounds[1:]):
            record = self.terrain("Ground_", 0.0, 0.0)
            record["pathPoints"] = [float(v) for p in self.ground[a:b] for v in p]
            grounds.append(record)
        return head + grounds + self.records

    def walk(self, trace=False):
        """(health at the end, lowest on the way) of a robot that runs into every hazard, with the shields and hearts
        it picks up."""
        health, lowest, shield_until, safe_until = 3, 3, -1.0, -1.0
        for x, kind in sorted(self.events):
            if kind == "shield":
                shield_until = x + SHIELD_REACH
            elif kind == "heal":
                health = min(3, health + 1) if health > 0 else 0
            elif kind == "pit":
                health -= 1
            elif x > shield_until and x > safe_until:
                health -= 1
                # A hurt robot blinks a while; a turret's next shots follow it.
                safe_until = x + (SPIKE_REST if kind == "spike" else TRAP_REST)
            lowest = min(lowest, health)
            if trace:
                print("  %7.2f %-7s %d" % (x, kind, health))
        return health, lowest


def main(levels):
    """Writes each level's file; `--check` only prints each level's length and its health walk, `--trace` prints the
    walk step by step too. A level that a robot meeting every hazard would not get through stops it."""
    for make in levels:
        layout = make()
        health, lowest = layout.walk(trace="--trace" in sys.argv)
        records = layout.records_in_order()
        print(layout.key, "end", layout.end_x, "records", len(records), "health at the end", health, "lowest", lowest)
        if lowest < 1:
            raise SystemExit(layout.key + ": a robot that meets every hazard would not get through")
        if "--check" not in sys.argv:
            write_layout(layout.key, records)
