import { randomInt } from 'node:crypto';
import { Notify } from './protocol.js';

const SEED_LIMIT = 2 ** 31;

// A command's x is a column of the board or one of the game's control codes; the relay reads no more of it.
const Code = Object.freeze({ claim: 20000, answer: 30000, skill: 40000 });

/** Two seats, and the seed and sides of the match played in them. */
export class Room {
  members = [];
  /** The timer that ends a password room nobody has entered. */
  expiry;
  /** The timer that ends a random pairing whose members do not both start in time. */
  deadline;
  /** The timer that sends one paired anew from their own waiting room to the ordinary seat. */
  fallBack;
  /** Members who asked for the game start, who sent a command, and who saw the game end. */
  askedStart = new Set();
  started = new Set();
  finished = new Set();
  /** Members of a random pairing who have not started it yet. */
  unstarted = new Set();
  /** When the room filled, and for a member paired anew, when they began to wait in the room they came from. */
  pairedAt;
  waitingSince = new Map();
  seed = randomInt(SEED_LIMIT);
  #firstMemberSide = randomInt(2);
  #now;
  // Sides that have said whom they play, and sides that have answered the other's claim: once both have, the board is
  // built on both phones, and the match waits for the side to move from then on.
  #claimed = new Set();
  #answered = new Set();
  #sideToMove;
  #turnSince;

  /** A room made by random matching has no password. The clock is in milliseconds. */
  constructor({ id, gameName, gameParams, password, now }) {
    this.id = id;
    this.gameName = gameName;
    this.gameParams = gameParams;
    this.password = password;
    this.#now = now;
  }

  get isFull() {
    return this.members.length === 2;
  }

  get isRandom() {
    return this.password === undefined;
  }

  /** Both members have sent a command: neither is a seat that someone holds without playing. */
  get hasBegun() {
    return this.started.size === 2;
  }

  /** 0 plays Dark and moves first; 1 plays Light. */
  sideOf(member) {
    return this.members.indexOf(member) ^ this.#firstMemberSide;
  }

  /** Both members have answered each other's claim, so both phones have built the board. */
  get isBuilt() {
    return this.#sideToMove !== undefined;
  }

  /**
   * When the match began to wait for this member, or undefined if it does not wait for them: while the board is being
   * set up, for one who has not said whom they play, or has not answered the other's claim; then for the side to move.
   * A move or a pass hands the turn over and a skill keeps it, which is all the relay knows of the rules; so a move
   * that the rules refuse, or a second move in one turn, misleads it, and only its sender can have sent it.
   */
  waitsFor(member) {
    const side = this.sideOf(member);
    if (this.#sideToMove !== undefined) return side === this.#sideToMove ? this.#turnSince : undefined;
    const isSetting = !this.#claimed.has(side) || (this.#claimed.has(1 - side) && !this.#answered.has(side));
    return isSetting ? this.pairedAt : undefined;
  }

  /** Sends to both members in one step, which is what gives them one and the same order. */
  broadcast(event, payload) {
    if (event === Notify.command) this.#heard(JSON.parse(payload));
    else if (event === Notify.pass) this.#handOver(this.#sideToMove);
    for (const member of this.members) member.emit(event, payload);
  }

  // A relayed command names its sender's side as its turn.
  #heard({ x = 0, turn = 0 }) {
    if (x === Code.claim) this.#claimed.add(turn);
    else if (x === Code.answer) this.#answered.add(turn);
    else if (x !== Code.skill) this.#handOver(turn);
    if (this.#sideToMove === undefined && this.#answered.size === 2) {
      this.#sideToMove = 0;
      this.#turnSince = this.#now();
    }
  }

  // Before the board is built, a move or a pass changes nothing on either phone.
  #handOver(side) {
    if (this.#sideToMove === undefined) return;
    this.#sideToMove = 1 - side;
    this.#turnSince = this.#now();
  }
}
